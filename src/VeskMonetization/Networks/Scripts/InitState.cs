/// <summary>How far an SDK has been started. That happens once in a run.</summary>
internal enum InitState
{
    NotStarted,
    Started,
    Finished,
}

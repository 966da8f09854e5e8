/// <summary>Outside a browser there is no page to call.</summary>
internal sealed class AbsentHostPage : IHostPage
{
    public void Call(string function) { }
}

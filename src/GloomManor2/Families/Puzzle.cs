/// <summary>A condition source whose result is a solved flag under a prefix of its own. It sets itself up once, at the latest when it is created.</summary>
public abstract class Puzzle : TolLogicBehaviourBase
{
    /// <summary>Whether it has been set up.</summary>
    public bool initialized { get; private set; }

    private bool started;

    public bool Solved
    {
        get => Custom.Utils.GetProgressFlag(nameof(Solved), Prefix);
        protected set => Custom.Utils.SetProgressFlag(nameof(Solved), Prefix, value);
    }

    protected abstract string Prefix { get; }

    /// <summary>Nora's line for a piece touched after the solve, in a puzzle whose pieces stay in view.</summary>
    public Term? done;

    public override bool CalcLogicResult() => Solved;

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        SetUp();
    }

    /// <summary>The fixed scramble of most puzzles: the first piece with the last, the second with the last but one, and so on.</summary>
    protected static IEnumerable<(T, T)> OuterPairs<T>(IReadOnlyList<T> pieces) => pieces.Take(pieces.Count / 2).Zip(pieces.Reverse());

    protected static void ExchangePlaces(Transform a, Transform b) => (a.LocalPosition, b.LocalPosition) = (b.LocalPosition, a.LocalPosition);

    /// <summary>Records the authored arrangement as the solution and, unless it is solved, scrambles it.</summary>
    protected abstract void SetUp();

    /// <summary>Whether it is solved; if so, a touch on a piece gets the `done` line and goes no further.</summary>
    protected bool AnswersSolved()
    {
        if (!Solved) return false;
        if (done is not null) DezariZozoz.Instance.Dialogs.Say(done.Text, -1);
        return true;
    }

    protected void Win()
    {
        Solved = true;
        NotifyObserversDirect();
    }

    /// <summary>Set up a frame after the start instead of when created, for a puzzle that measures its view once it has been fitted to the screen.</summary>
    protected virtual bool SetsUpAFrameLate => false;

    protected override void OnCreate()
    {
        if (!SetsUpAFrameLate) Initialize();
    }

    protected override void OnStart()
    {
        started = true;
        if (SetsUpAFrameLate) StartRoutine(InitializeNextFrame());
    }

    // Closing its view in the frame between its start and its set-up stops the routine that was to set it up.
    protected override void OnEnable()
    {
        if (SetsUpAFrameLate && started && !initialized) StartRoutine(InitializeNextFrame());
    }

    private IEnumerator InitializeNextFrame()
    {
        yield return null;
        Initialize();
    }
}

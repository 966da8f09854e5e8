namespace Scene8;

/// <summary>The laboratory's chemistry table: five reagents into the bottle in the recipe's order. One out of turn fumes, and the recipe starts again.</summary>
public sealed class ChemicalTable : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_CHEMICALTABLE_";

    public float gasAnimTime = 2;
    public ParticleEmitter? gas;

    /// <summary>Raised as a wrong reagent makes the mixture fume.</summary>
    public SceneEvent onFumes = new();

    /// <summary>Raised as a reagent goes in in its turn.</summary>
    public SceneEvent onKept = new();

    /// <summary>What stays in the flask: the first shows after one reagent is kept, the second after two, and so on.</summary>
    public SceneObject[] levels = [];
    public Bottle bottle = null!;
    public Spoon spoon = null!;
    public Reagent[] reagents = [];
    public Reagent.Type[] correctOrder = [Reagent.Type.H2O, Reagent.Type.C8H7N3O2, Reagent.Type.H2O2, Reagent.Type.K3FeC6N6, Reagent.Type.NaOH];

    private Routine? gasRoutine;
    private Routine? spoonRoutine;
    private bool scooping;

    /// <summary>What went in since the last failure, in order.</summary>
    public List<Reagent.Type> reagentsStack { get; } = [];

    public Reagent.Type? LastReagent => reagentsStack.Count > 0 ? reagentsStack[^1] : null;

    public bool IsBusy => gasRoutine is not null || scooping;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void AddReagent(Reagent reagent) => AddReagent(reagent.type);

    public void AddReagent(Reagent.Type type)
    {
        if (IsBusy) return;
        reagentsStack.Add(type);
        if (!IsOrderCorrect())
        {
            gasRoutine = StartRoutine(Fume());
            reagentsStack.Clear();
        }

        else onKept.Invoke();

        Solved = reagentsStack.Count == correctOrder.Length;
        ShowLevels();
        NotifyObserversDirect();
    }

    public void AddNaOH() => AddReagent(Reagent.Type.NaOH);

    public void AddK3FeC6N6() => AddReagent(Reagent.Type.K3FeC6N6);

    public bool IsOrderCorrect() => reagentsStack.Count <= correctOrder.Length && reagentsStack.Select((type, i) => type == correctOrder[i]).All(same => same);

    /// <summary>The jar plays its own clip of the scoop at work, and then the powder goes in.</summary>
    public IEnumerator AnimateSpoon(PlayAnim jar)
    {
        scooping = true;
        spoon.Object.SetActive(false);
        spoon.ResetPosition();
        yield return jar.PlayManual(() => Time.DeltaTime, null);
        spoon.Object.SetActive(true);
        scooping = false;
        spoonRoutine = null;
        if (jar.Get<Reagent>() is { } powder) AddReagent(powder.type);
    }

    protected override void SetUp()
    {
        foreach (var reagent in reagents)
        {
            reagent.Initialize();
            reagent.OnMoved = OnReagentMoved;
        }

        spoon.Initialize();
        spoon.OnMoved = OnSpoonMoved;
        ShowLevels();
    }

    private void ShowLevels()
    {
        for (var i = 0; i < levels.Length; i++) levels[i].SetActive(reagentsStack.Count > i);
    }

    protected override void OnDisable()
    {
        gasRoutine?.Stop();
        gasRoutine = null;
        gas?.Stop();
        gas?.Clear();
        if (!scooping) return;
        spoonRoutine?.Stop();
        (spoonRoutine, scooping) = (null, false);
        spoon.Object.SetActive(true);
    }

    protected override void OnDestroy()
    {
        foreach (var reagent in reagents.Where(reagent => reagent.IsAlive() && reagent.OnMoved == OnReagentMoved)) reagent.OnMoved = null;
        if (spoon.IsAlive()) spoon.OnMoved = null;
    }

    private bool OnReagentMoved(Reagent reagent) => !Solved && !IsBusy && bottle.AnimateReagent(reagent, AddReagent, force: false);

    // A scoop during a pour would land before the liquid that is already on its way.
    private bool OnSpoonMoved(Spoon moved)
    {
        if (IsBusy || bottle.IsPouring || moved.GetClosestAnim() is not { } jar) return false;
        spoonRoutine = StartRoutine(AnimateSpoon(jar));
        return true;
    }

    private IEnumerator Fume()
    {
        onFumes.Invoke();
        gas?.Play();
        yield return Wait.Seconds(gasAnimTime);
        gas?.Stop();
        gasRoutine = null;
    }
}

/// <summary>Offers groups of hints in turn: the group whose hint was given last goes to the back.</summary>
public sealed class HintsPriorityChain : Component
{
    public int lowestPriority;
    public int priorityStep = 1;

    /// <summary>The highest priority first.</summary>
    public List<Group> hintsGroups = [new(), new()];

    /// <summary>
    /// Keeps hints from being subscribed to twice, which would reorder the groups twice for one
    /// call.
    /// </summary>
    private bool initialized;

    private IEnumerable<Hint> AllHints => hintsGroups.SelectMany(group => group.Present);

    public void Initialize()
    {
        if (initialized) return;
        foreach (var hint in AllHints) hint.onHintCalled += OnHintCalled;
        // Must be set before UpdatePriorities, which calls Initialize again and would otherwise
        // recurse without end.
        initialized = true;
        UpdatePriorities();
        Log.Message($"Priority chain initialized - {Name}\n{GroupsToString()}", Object);
    }

    public void Release()
    {
        if (!initialized) return;
        foreach (var hint in AllHints) hint.onHintCalled -= OnHintCalled;
        initialized = false;
    }

    public void UpdatePriorities()
    {
        // Lets this be called before OnCreate has run.
        Initialize();
        foreach (var (place, group) in hintsGroups.Index())
        {
            // With three groups, a lowest priority of 10 and a step of 5, the groups get 20, 15
            // and 10.
            var priority = lowestPriority + (hintsGroups.Count - 1 - place) * priorityStep;
            // The Priority setter would re-sort the offered hints for every active hint changed;
            // this way one update after the loop is enough.
            foreach (var hint in group.Present) hint.SetPriorityWithoutNotify(priority);
        }

        HintSystem.inst.UpdateHintsOrder();
    }

    public void OnHintCalled(Hint calledHint)
    {
        // The first group that holds the hint is the one moved, so a hint should be in one group
        // only.
        if (hintsGroups.Find(group => group.Present.Contains(calledHint)) is not { } called)
        {
            Log.Error("Called hint is not in the list!", Object);
            return;
        }

        // If B is called in A, B, C, the order becomes A, C, B, and B's hints fall to
        // lowestPriority.
        hintsGroups.Remove(called);
        hintsGroups.Add(called);
        UpdatePriorities();
        Log.Message($"Hints were reordered in chain - {Name}\n{GroupsToString()}", Object);
    }

    public string GroupsToString() => string.Join(" -> ", hintsGroups.Where(group => group.Present.Any()));

    protected override void OnCreate() => Initialize();

    protected override void OnDestroy() => Release();

    /// <summary>Hints that share a priority.</summary>
    public sealed class Group
    {
        public List<Hint?>? hints;

        /// <summary>
        /// Leaves out empty and destroyed entries, and a missing list counts as an empty group.
        /// </summary>
        internal IEnumerable<Hint> Present => hints?.Select(hint => hint.OrNull()).OfType<Hint>() ?? [];

        public override string ToString()
        {
            var names = Present.Select(hint => hint.Name == hint.Id ? hint.Id : $"{hint.Name}-{hint.Id}").ToList();
            // A lone hint is written bare, several as {a, b}.
            return names is [var only] ? only : $"{{{string.Join(", ", names)}}}";
        }
    }
}

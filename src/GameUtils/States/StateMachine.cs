/// <summary>Named states, joined by links that are taken when their condition holds. Its owner calls <see cref="Update"/>.</summary>
public sealed class StateMachine
{
    public string logName = "";
    public bool isLoggingEnabled;

    private readonly SortedDictionary<string, State> states = new(StringComparer.Ordinal);
    private State? current;

    public delegate bool CheckLinkFunc();

    public delegate void OnEvent();

    /// <summary>
    /// Throws if a state of the same id is already there.
    /// </summary>
    public void AddState(State state) => states.Add(state.id, state);

    public State? GetCurrState() => current;

    public State? GetStateById(string id)
    {
        if (!states.TryGetValue(id, out var state)) Log.Warning($"{logName} SateMahine cant find state with id '{id}'");
        return state;
    }

    /// <summary>
    /// Both states must have been added before. The link keeps only the target's id, which Update
    /// looks up when the link is taken.
    /// </summary>
    public void AddLink(string fromStateId, string toStateId, CheckLinkFunc? checkFunc)
    {
        var (from, to) = (GetStateById(fromStateId), GetStateById(toStateId));
        if (from is not null && to is not null) from.AddLink(toStateId, checkFunc);
        else Log.Error($"Cant create link for states '{fromStateId}'({from is not null})-'{toStateId}'({to is not null})");
    }

    public void SwitchStateTo(string nextStateId)
    {
        if (GetStateById(nextStateId) is { } next) SwitchStateTo(next);
        else Log.Warning($"Can't find state with id '{nextStateId}'");
    }

    /// <summary>
    /// Null is allowed and leaves the machine without a state, in which Update does nothing.
    /// Switching to the current state runs its OnExit and OnEnter again.
    /// </summary>
    public void SwitchStateTo(State? next)
    {
        if (isLoggingEnabled)
        {
            Log.Message($"{logName} switch state '{current?.id ?? "null"}' -- '{next?.id ?? "null"}'  time:{Time.Elapsed}");
        }

        current?.OnExit?.Invoke();
        // Set between the two callbacks: OnExit still sees the old state as current, and OnEnter
        // sees the new one. A switch made inside OnEnter therefore holds, as nothing is written
        // after it.
        current = next;
        next?.OnEnter?.Invoke();
    }

    public void Update()
    {
        current?.Update?.Invoke();
        // Reads current again, since the state's own Update may have switched it; the links tried
        // are then those of the new state. At most one link is taken per call, so with A to B and
        // B to C both open, reaching C takes two calls.
        if (current is not null && current.VerifyLinksConditions(out var id) && GetStateById(id) is { } next) SwitchStateTo(next);
    }

    /// <summary>A way to the state of an id.</summary>
    public sealed record Link(string id, CheckLinkFunc? verifyDelegate);

    /// <summary>One state: its callbacks, and its links in the order in which they are tried.</summary>
    public class State
    {
        public string id = "";
        public OnEvent? OnEnter;
        public OnEvent? Update;
        public OnEvent? OnExit;

        private readonly List<Link> links = [];

        public virtual bool VerifyLinksConditions(out string id)
        {
            // The first open link in order of adding wins, and the conditions after it are not
            // called. A link without a condition is never open, so such a state is left only
            // through SwitchStateTo.
            var open = links.Find(link => link.verifyDelegate?.Invoke() == true);
            id = open?.id ?? "";
            return open is not null;
        }

        public virtual void AddLink(Link link) => links.Add(link);

        /// <summary>
        /// Goes through the other overload, so overriding that one catches links added either way.
        /// </summary>
        public virtual void AddLink(string id, CheckLinkFunc? func) => AddLink(new Link(id, func));
    }
}

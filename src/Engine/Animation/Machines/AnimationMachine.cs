/*
 * Plays one state's clip at a time and moves between states as parameters change. Animate calls
 * Advance, which enters the first state if there is none, takes at most one open transition
 * through Take and Enter, then moves the time, poses the object through the rig and sends the
 * events passed. Parameters of all kinds are kept as integers in one dictionary.
 */
namespace Engine;

/// <summary>Runs a graph on its object, one transition a step. Its parameters and its state survive deactivation.</summary>
public sealed class AnimationMachine : Component, IAnimated, IValidated
{
    public float Speed = 1;
    public bool UnscaledTime;

    private readonly Dictionary<string, int> values = [];
    private Rig? rig;
    private float time;
    /// <summary>
    /// Set by the step that reaches the clip's end and read by the next, where it opens transitions
    /// marked AtEnd.
    /// </summary>
    private bool ended;

    [Authored]
    public AnimationGraph? Graph
    {
        get;
        set
        {
            // Another graph starts at its first state on the next step, without OnExit; parameter
            // values stay.
            if (field != value) (field, rig, State) = (value, null, null);
        }
    }

    /// <summary>Null before the first step.</summary>
    public AnimationState? State { get; private set; }

    private List<Clip> Clips => [.. Graph?.States.Values.Select(state => state.Clip) ?? []];

    public int GetInt(string name) => values.GetValueOrDefault(name);

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value)
    {
        if (Graph?.Parameters.ContainsKey(name) == false) Log.Error(Spelling.Unknown("parameter", name, Graph.Parameters.Keys), this);
        else values[name] = value;
    }

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetInt(name, 1);

    public void ResetTrigger(string name) => SetInt(name, 0);

    /// <summary>Puts the current state back to its start.</summary>
    public void Restart() => (time, ended) = (0, false);

    public void Advance(float seconds)
    {
        if (Graph is not { States.Count: > 0 } graph) return;
        rig ??= new Rig(Object, Clips, mistake => Log.Error(mistake, this));
        if (State is null) Enter(graph.States.Values.First());
        if ((Take(graph, graph.FromAny) ?? Take(graph, State!.To)) is { } next) Enter(next);

        var (clip, from) = (State!.Clip, time);
        // A finished clip that does not loop keeps its pose and sends nothing more, though
        // transitions were still tried above.
        if (ended && !clip.Loop) return;
        var to = from + seconds;
        ended = to >= clip.Length;
        // A 2 second loop at 1.9 that moves by 0.2 lands at 0.1: events from 1.9 to the end go
        // first, then those from 0 to 0.1.
        time = clip.Loop && clip.Length > 0 ? Maths.Repeat(to, clip.Length) : to;
        rig.Sample(clip, time);
        rig.SendEvents(clip, from, to);
        // An event's receiver may have set another Graph, which clears the rig.
        if (time < to) rig?.SendEvents(clip, 0, time);
    }

    public void Validate(Action<string> reportMistake) => Rig.Validate(Object, Clips, reportMistake);

    void IAnimated.Animate() => Advance((UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed);

    private AnimationState? Take(AnimationGraph graph, List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            var (open, triggered) = (ended || !transition.AtEnd, false);
            foreach (var (name, value, equal) in transition.Tests)
            {
                // Where equal is false the test is turned round: it passes for any value but the
                // given one.
                open &= GetInt(name) == value == equal;
                triggered |= graph.Parameters[name] == ParameterKind.Trigger;
            }

            var next = graph.States[transition.State];
            // Without a trigger, such a transition would restart the current state on every step
            // in which its tests hold.
            if (!open || (next == State && transitions == graph.FromAny && !triggered)) continue;
            foreach (var test in transition.Tests)
            {
                if (graph.Parameters[test.Parameter] == ParameterKind.Trigger) values.Remove(test.Parameter);
            }

            return next;
        }

        return null;
    }

    private void Enter(AnimationState next)
    {
        // OnExit still sees the old State; OnEnter sees the new one at time 0.
        State?.Behaviours.ForEach(behaviour => behaviour.OnExit(this, State));
        State = next;
        Restart();
        next.Behaviours.ForEach(behaviour => behaviour.OnEnter(this, next));
    }
}

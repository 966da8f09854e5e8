namespace Engine;

/// <summary>The states, parameters and transitions that an <see cref="AnimationMachine"/> runs. It starts in the first state.</summary>
public sealed class AnimationGraph : Asset, IValidated
{
    public Dictionary<string, ParameterKind> Parameters = [];
    public Dictionary<string, AnimationState> States = [];

    /// <summary>Tried before a state's own transitions. One to the current state is taken only on a trigger.</summary>
    public List<Transition> FromAny = [];

    public void Validate(Action<string> reportMistake)
    {
        foreach (var transition in States.Values.SelectMany(state => state.To).Concat(FromAny))
        {
            if (!States.ContainsKey(transition.State)) reportMistake(Spelling.Unknown("state", transition.State, States.Keys));
            foreach (var (name, _, _) in transition.Tests.Where(test => !Parameters.ContainsKey(test.Parameter))) reportMistake(Spelling.Unknown("parameter", name, Parameters.Keys));
        }
    }
}

namespace Scene31;

/// <summary>
/// The crypt's rat. Startled, it runs into its hole, stays hidden a few seconds and comes out again; startled again meanwhile, it takes no
/// notice. It tells nobody and saves nothing. The wait goes on while its view is shut.
/// </summary>
public sealed class Rat : Component, IValidated
{
    public enum State
    {
        idle,
        hidden,
        show,
        hide,
    }

    /// <summary>Seconds of game time that it stays hidden.</summary>
    public float rateHiddenTime = 3;

    public ClipPlayer anim = null!;

    // The clips by name. Only the first may loop: the others must end for the rat to go on.
    public string idle = nameof(State.idle);
    public string hidden = nameof(State.hidden);
    public string show = nameof(State.show);
    public string hide = nameof(State.hide);

    public State state { get; private set; } = State.idle;

    private Routine? clipRoutine;
    private Routine? waitRoutine;

    public void Hide()
    {
        if (state != State.idle) return;
        state = State.hide;
        UpdateByState();
    }

    public void UpdateByState()
    {
        if (!Object.ActiveInHierarchy) return;
        clipRoutine?.Stop();
        var playing = state;
        clipRoutine = StartRoutine(PlayAnim.Play(anim, ClipOf(playing), () => OnClipEnd(playing)));
    }

    public void Validate(Action<string> reportMistake)
    {
        foreach (var name in (string[])[idle, hidden, show, hide])
        {
            if (!anim.Clips.TryGetValue(name, out var clip)) reportMistake(Spelling.Unknown("clip", name, anim.Clips.Keys));
            else if (clip.Loop && name != idle) reportMistake($"The rat waits for the clip '{name}' to end, so it must not loop.");
        }
    }

    protected override void OnEnable()
    {
        // A clip cut off when the view was shut counts as played out.
        if (clipRoutine is not null)
        {
            clipRoutine = null;
            state = state switch
            {
                State.show => State.idle,
                State.hide => State.hidden,
                _ => state,
            };
        }

        UpdateByState();
    }

    protected override void OnDestroy() => waitRoutine?.Stop();

    private string ClipOf(State of) => of switch
    {
        State.hidden => hidden,
        State.show => show,
        State.hide => hide,
        _ => idle,
    };

    private void OnClipEnd(State played)
    {
        clipRoutine = null;
        switch (played)
        {
            case State.hidden:
                waitRoutine ??= DezariZozoz.Instance.StartRoutine(WaitHidden());
                break;
            case State.show:
                state = State.idle;
                UpdateByState();
                break;
            case State.hide:
                state = State.hidden;
                UpdateByState();
                break;
        }
    }

    private IEnumerator WaitHidden()
    {
        yield return Wait.Seconds(rateHiddenTime);
        waitRoutine = null;
        if (state != State.hidden) yield break;
        state = State.show;
        UpdateByState();
    }
}

// The two panels come and go by clips, one for each state; the end of a clip sets the next state.
public sealed partial class UiMainMenu
{
    public PlayAnim mainMenuPlayAnim = null!;
    public AnimByState[] animations = [];

    public enum State
    {
        None,
        MainMenu,
        Chapters,
        ShowMainMenu,
        HideMainMenu,
        ShowChapters,
        HideChapters,
        HideMainMenu_ShowChapters,
        HideChapters_ShowMainMenu,
        Chapter2_UnlockAnim,
        Chapter3_UnlockAnim,
    }

    public State state { get; private set; }

    /// <summary>
    /// Where a state leads when its clip ends. MainMenu, Chapters and None lead to themselves and
    /// so are resting states; the unlock states fall to the last arm and return to Chapters.
    /// </summary>
    private State FollowUp => state switch
    {
        State.None or State.HideMainMenu or State.HideChapters => State.None,
        State.MainMenu or State.ShowMainMenu or State.HideChapters_ShowMainMenu => State.MainMenu,
        _ => State.Chapters,
    };

    /// <summary>
    /// The combined clip is used only from the resting main menu, where there is a panel to hide.
    /// From any other state, even one still in transition, the chapter list's own clip plays.
    /// </summary>
    public void ShowChapters() => SetState(state == State.MainMenu ? State.HideMainMenu_ShowChapters : State.ShowChapters);

    public void ShowMainMenu() => SetState(state == State.Chapters ? State.HideChapters_ShowMainMenu : State.ShowMainMenu);

    public void HideMainMenu() => SetState(State.HideMainMenu);

    public void HideChapters() => SetState(State.HideChapters);

    private void AddStateClips()
    {
        var player = mainMenuPlayAnim.Anim;
        foreach (var clip in animations.Select(entry => entry.clip).OfType<Clip>())
        {
            // Several states may share a clip, which is to be added only once.
            if (!player.Clips.ContainsValue(clip)) player.Add(clip.Name, clip);
        }
    }

    private void SetState(State next)
    {
        // Without a clip the state stays as it was and no clip end follows, so the chain of states
        // halts here.
        if (Array.Find(animations, entry => entry.state == next)?.clip is not { } clip)
        {
            Log.Error($"Cannot find animation for {next}", this);
            return;
        }

        // Set before the clip plays, because OnClipEnd works out what comes next from it.
        state = next;
        mainMenuPlayAnim.PlayManual(clip, true, OnClipEnd);
    }

    private void OnClipEnd()
    {
        // Must come before SetState, which would overwrite the unlock state that FinishUnlock
        // looks for. With chapter 2 due, the path is ShowChapters, Chapters, Chapter2_UnlockAnim,
        // then Chapters again, where it rests if no other unlock is due.
        FinishUnlock();
        if (FollowUp != state) SetState(FollowUp);
        else if (state == State.Chapters && DueUnlock is { } unlock) SetState(unlock);
    }

    /// <summary>A state's clip. It must not loop, or the state never ends.</summary>
    public sealed class AnimByState
    {
        public State state;
        public Clip? clip;
    }
}

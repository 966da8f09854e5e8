/// <summary>How the window on the same object comes and goes.</summary>
public abstract class UiAnimation : Component
{
    public enum DefaultAnimation
    {
        Show,
        Hide,
    }

    /// <summary>Called, in place of its completion, if the running animation does not reach its end.</summary>
    protected internal Action? OnCutShort { get; set; }

    public virtual void PlayAnim(DefaultAnimation animation, Action? onEnd, bool force = false) =>
        PlayAnim(animation.ToString(), onEnd, force);

    public abstract void PlayAnim(string animation, Action? onEnd, bool force = false);
}

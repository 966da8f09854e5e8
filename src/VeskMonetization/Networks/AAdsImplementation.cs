/// <summary>A network without adverts of any kind. Each real one overrides what it offers.</summary>
public abstract class AAdsImplementation : IAdsImplementation
{
    /// <summary>
    /// The empty accessors store no handler, so subscribing here is allowed but has no effect.
    /// </summary>
    public virtual event Action? AppOpen_OnBeforeShow { add { } remove { } }

    public virtual event Action? AppOpen_OnAfterClose { add { } remove { } }

    public abstract string ImplId { get; }

    public abstract string Description { get; }

    public abstract string PriorityId { get; }

    /// <summary>
    /// The setter drops its value, so a network without app-open adverts reads as not paused.
    /// </summary>
    public virtual bool AppOpen_IsPaused { get => false; set { } }

    public virtual void Init(List<AdsType> adsTypes)
    {
    }

    /// <summary>
    /// Answers at once with false, meaning no reward, so that a caller waiting for the callback can
    /// go on.
    /// </summary>
    public virtual void ShowReward(Action<bool>? onClose) => onClose?.Invoke(false);

    public virtual void ShowRewardedInterstitial(Action<bool>? onClose) => onClose?.Invoke(false);

    public virtual void ShowInterstitial(Action? onClose) => onClose?.Invoke();

    public virtual void ShowBanner()
    {
    }

    public virtual void HideBanner()
    {
    }

    public virtual Vector2 GetBannerSize() => Vector2.Zero;

    /// <summary>
    /// False for each type until a network overrides it, which tells callers not to ask for a show.
    /// </summary>
    public virtual bool IsReadyForShow(AdsType type) => false;

    public virtual bool IsExecutionNow(AdsType type) => false;

    public virtual void Dispose()
    {
    }
}

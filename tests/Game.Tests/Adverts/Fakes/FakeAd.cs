using Vesk_common.AdsService;

namespace Game.Tests;

/// <summary>One advert that a network asked <see cref="FakeSdks"/> for. The test says what becomes of it.</summary>
public sealed class FakeAd(string network, AdsType kind) : ISdkBanner
{
    public string Id => $"{network} {kind}";

    public AdListener? Listener { get; set; }

    public bool CanShow { get; private set; }

    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Vector2 SizeInPixels => new(1920, 100);

    public void Show() => (IsShown, CanShow) = (true, false);

    public void Hide() => IsShown = false;

    public void Destroy() => (IsDestroyed, IsShown) = (true, false);

    public void Loads()
    {
        // A banner appears by itself, unless it is hidden.
        (CanShow, IsShown) = (true, kind == AdsType.Banner);
        Say(listener => listener.Loaded?.Invoke());
    }

    public void FailsToLoad() => Say(listener => listener.FailedToLoad!("no fill"));

    public void FailsToOpen() => Say(listener => listener.FailedToOpen!("broken"));

    public void Rewards() => Say(listener => listener.Rewarded!());

    public void Closes() => Say(listener => listener.Closed!());

    private void Say(Action<AdListener> report)
    {
        if (Listener is { } listener) FakeSdks.OnAnotherThread(() => report(listener));
    }
}

namespace Vesk_common.Cheats.Panels;

/// <summary>One page of the framework's developer tools.</summary>
public class BaseCheatPanel : Component
{
    public void Open() => Object.SetActive(true);

    public void Close() => Object.SetActive(false);

    /// <summary>In real time, since an advert or a window may have stopped the game's.</summary>
    protected static IEnumerator Every(float seconds, Action action)
    {
        var pause = Wait.RealSeconds(seconds);
        while (true)
        {
            yield return pause;
            action();
        }
    }
}

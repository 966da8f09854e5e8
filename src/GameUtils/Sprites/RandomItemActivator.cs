/// <summary>Shows one of several objects at a time, and changes it every so often, at random or in order.</summary>
public sealed class RandomItemActivator : Component
{
    public bool startOnEnable = true;
    public bool resetOnPlay = true;
    public bool forceToKeepOrder;
    public float updateRate = 1;
    public float randomAddition = 0.5f;
    public bool useAlphaCrossFade;
    public float alphaCrossFadeTime = 0.5f;
    public bool pickAllChildren;
    public SceneObject[] items = [];

    // For each item, its sprites and their alphas as authored.
    private List<(SpriteView Sprite, float Alpha)>[]? sprites;
    /// <summary>
    /// -1 means that none has been shown yet, so that the next in order is number 0.
    /// </summary>
    private int activeItemIndex = -1;
    private Routine? routine;

    public void Play()
    {
        // A second call while the routine runs changes nothing, and an empty list starts none, as
        // there would be no index to pick.
        if (routine is not { IsRunning: true } && items.Length > 0) routine = StartRoutine(UpdateRoutine());
    }

    public void ActivateFirstItem()
    {
        activeItemIndex = -1;
        ActivateNextItem();
    }

    public void ActivateNextItem()
    {
        activeItemIndex = NextIndex();
        for (var i = 0; i < items.Length; i++) items[i].SetActive(i == activeItemIndex);
    }

    protected override void OnCreate()
    {
        if (pickAllChildren) items = [.. Object.Children];
    }

    protected override void OnEnable()
    {
        if (startOnEnable) Play();
    }

    protected override void OnDisable()
    {
        routine?.Stop();
        // Stopping may cut a fade short, so the authored alphas are put back. Without an earlier
        // fade sprites is null, the comparison is false and the loop is skipped.
        for (var i = 0; i < sprites?.Length; i++) SetOpacity(i, 1);
    }

    private int NextIndex() =>
        forceToKeepOrder ? PlumUtils.RollValueI(activeItemIndex + 1, 0, items.Length - 1) : Rng.Range(0, items.Length);

    private IEnumerator UpdateRoutine()
    {
        if (resetOnPlay) activeItemIndex = -1;
        ActivateNextItem();
        while (true)
        {
            // With the default settings, an Rng.Value of 0.4 gives 1 + 0.4 * 0.5 = 1.2 seconds; a
            // cross-fade takes 0.5 of these, which leaves a wait of 0.7.
            var period = updateRate + Rng.Value * randomAddition;
            if (useAlphaCrossFade)
            {
                var next = NextIndex();
                // A random draw can give the active item again. Fading it into itself would set
                // two opacities on the same sprites, so it just stays for the period.
                yield return next == activeItemIndex ? Wait.Seconds(period) : CrossFade(next, period - alphaCrossFadeTime);
            }
            else
            {
                yield return Wait.Seconds(period);
                ActivateNextItem();
            }
        }
    }

    private IEnumerator CrossFade(int next, float delay)
    {
        // The search takes in the item's own object, even while that is inactive.
        sprites ??= Array.ConvertAll(items, item => item.GetAllInChildren<SpriteView>().ConvertAll(sprite => (sprite, sprite.Alpha)));
        if (delay > 0) yield return Wait.Seconds(delay);
        // Made transparent before it is switched on, so that it does not flash at full strength.
        SetOpacity(next, 0);
        items[next].SetActive(true);
        var left = alphaCrossFadeTime;
        do
        {
            // Held at 0, so the last pass ends on exact values. With a fade of 0.5 seconds and 0.4
            // left, the old item is at 0.8 and the next at 0.2.
            left = Math.Max(0, left - Time.DeltaTime);
            var old = Maths.InverseLerp(0, alphaCrossFadeTime, left);
            SetOpacity(activeItemIndex, old);
            SetOpacity(next, 1 - old);
            yield return null;
        }
        while (left > 0);
        // Set only after the loop, which needs the old index to fade that item out. The old item
        // stays active, at opacity 0.
        activeItemIndex = next;
    }

    private void SetOpacity(int item, float opacity)
    {
        // Scales the authored alpha: a sprite drawn at 0.5 gets 0.4 at opacity 0.8. CrossFade must
        // have filled sprites first.
        foreach (var (sprite, alpha) in sprites![item]) sprite.SetAlpha(opacity * alpha);
    }
}

namespace Scene12;

/// <summary>
/// One of the dormitory wallpaper's eyes. Left alone it blinks; the first of a pick, and one of a found pair, stays shut and shows its
/// held look over the shut one, which a blink never does.
/// </summary>
public sealed class Eye : OnColliderClick
{
    public float blinkTime = 0.5f;
    public float blinkRate = 3;
    public float blinkRateRandomAddition = 1;
    public Color color;
    public SceneObject closed = null!;
    public SceneObject open = null!;
    public SceneObject? held;
    public bool paired;

    private bool _selected;

    public enum Color
    {
        Blue = 0,
        Red = 1,
        Green = 2,
        Violet = 3,
        Gray = 4,
    }

    public bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            if (value) Close();
            else Open();
        }
    }

    private bool Idle => !paired && !_selected;

    public void Close() => Show(shut: true);

    public void Open() => Show(shut: false);

    protected override void OnEnable()
    {
        Show(shut: !Idle);
        StartRoutine(Blink());
    }

    protected override void OnDisable() => StopAllRoutines();

    private void Show(bool shut)
    {
        closed.SetActive(shut);
        open.SetActive(!shut);
        held?.SetActive(shut && !Idle);
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            if (!Idle)
            {
                yield return null;
                continue;
            }

            Open();
            yield return Wait.Seconds(blinkRate + Rng.Value * blinkRateRandomAddition);
            Close();
            yield return Wait.Seconds(blinkTime);
        }
    }
}

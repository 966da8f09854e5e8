/// <summary>A seven-segment digit. Its segments are named for top, bottom, middle, left and right.</summary>
public class DigitNumber : Component
{
    /// <summary>
    /// The number that Get reports. It can be set in the scene, and OnStart then draws it.
    /// </summary>
    public int value;
    public SceneObject T = null!;
    public SceneObject B = null!;
    public SceneObject TR = null!;
    public SceneObject TL = null!;
    public SceneObject M = null!;
    public SceneObject BL = null!;
    public SceneObject BR = null!;

    public bool Set(int digit)
    {
        // A refused digit leaves both the value and the segments as they were.
        if (digit is < 0 or > 9) return false;
        value = digit;
        // Each test names the digits for which a segment is dark, or for BL those for which it is
        // lit. For 7, only T, TR and BR stay on.
        T.SetActive(digit is not (1 or 4));
        B.SetActive(digit is not (1 or 4 or 7));
        TR.SetActive(digit is not (5 or 6));
        TL.SetActive(digit is not (1 or 2 or 3 or 7));
        M.SetActive(digit is not (0 or 1 or 7));
        BL.SetActive(digit is 0 or 2 or 6 or 8);
        BR.SetActive(digit is not 2);
        return true;
    }

    public bool UpdateValue() => Set(value);

    public int Get() => value;

    /// <summary>
    /// This touches the segments and not the value, so Get still answers after Disable and
    /// UpdateValue can draw the digit again.
    /// </summary>
    public void SetAllAcitve(bool active)
    {
        foreach (var segment in (ReadOnlySpan<SceneObject>)[T, B, TR, TL, M, BL, BR]) segment.SetActive(active);
    }

    public void Disable() => SetAllAcitve(false);

    protected override void OnStart() => UpdateValue();
}

/// <summary>Shows a digit lock's solution: every roller spins until its right digit comes round.</summary>
public class RollersAnim : Component
{
    /// <summary>
    /// Caps the time counted for one frame, in seconds. At speed 1 a frame of 0.2 s moves the
    /// rollers by 0.05, not 0.2, so a slow frame does not skip past the right digit.
    /// </summary>
    private const float LongestStep = 0.05f;
    /// <summary>
    /// A roller's alpha falls evenly to 0 at minAlphaDist. From a full alpha of 1 and a
    /// minAlphaDist of 1, a digit is above this within 0.1 of its rest.
    /// </summary>
    private const float ReadableAlpha = 0.9f;

    public LockDigitsWindow digitsWindow = null!;
    public float speed = 1;

    /// <summary>After this many seconds, whatever is still spinning is set at once.</summary>
    public float animMaxTime = 5;

    private Routine? routine;
    private bool underWay;

    public void StartAnim()
    {
        routine?.Stop();
        routine = StartRoutine(Spin());
    }

    protected override void OnDisable()
    {
        routine?.Stop();
        if (underWay) Finish();
    }

    private IEnumerator Spin()
    {
        underWay = true;
        // Off for a frame and on again, so that the lock's OnEnable runs and, with resetOnEnable,
        // the spin starts from the default code with input unblocked.
        digitsWindow.Enabled = false;
        yield return null;
        digitsWindow.Enabled = true;

        var spinning = digitsWindow.rollers.Zip(digitsWindow.trueCombination).ToList();
        var (distance, deadline) = (0f, Time.Elapsed + animMaxTime);
        while (!digitsWindow.CalcLogicResult())
        {
            foreach (var (roller, digit) in spinning.ToArray())
            {
                // A stopped roller must leave the list: HandleDrag counts the distance from the
                // confirmed digit, which has just changed. The loop walks a copy because of this
                // removal.
                if (StopsOrRolls(roller, digit, distance)) spinning.Remove((roller, digit));
            }

            distance += speed * Math.Min(Time.DeltaTime, LongestStep);
            yield return null;
            if (Time.Elapsed < deadline || digitsWindow.CalcLogicResult()) continue;
            foreach (var (roller, digit) in digitsWindow.rollers.Zip(digitsWindow.trueCombination)) roller.Confirm(digit);
            break;
        }

        Finish();
    }

    private static bool StopsOrRolls(LockDigitRoller roller, int digit, float distance)
    {
        if (roller.ShownNumber != digit || roller.spriteRenderer.Alpha <= ReadableAlpha)
        {
            // A growing distance counts down. From digit 3 with minAlphaDist 1, a distance of 0.5
            // shows 3, 1.5 shows 2 and 3.5 shows 1.
            roller.HandleDrag(new Vector3(0, distance, 0));
            return false;
        }

        roller.SetCurNumberByActiveSprite();
        roller.ResetSprite();
        return true;
    }

    // Also when the view is closed halfway, the lock must be left working and readable.
    private void Finish()
    {
        underWay = false;
        // The spin may be cut off while it has the lock switched off.
        digitsWindow.Enabled = true;
        foreach (var roller in digitsWindow.rollers) roller.Settle();
    }
}

/// <summary>A pulse that comes and goes at random times.</summary>
public class TolRandomImpulse : TolLogicBehaviourBase
{
    public bool startOnEnable = true;
    public float impulseLenght = 1;
    public float impulseLenghtRandomAddition = 0.5f;
    /// <summary>
    /// A length in seconds, not a frequency: the least pause between two pulses, to which a random
    /// part of rateRandomAddition is added.
    /// </summary>
    public float rate = 1;
    public float rateRandomAddition = 0.5f;
    public LogicMode logicMode;

    private bool value;
    private bool playing;

    public override bool CalcLogicResult() => logicMode.Apply(value);

    public void Play()
    {
        if (playing) return;
        // Stays false while the object is inactive, so that the check above does not turn away the
        // call made on enabling.
        playing = Object.ActiveInHierarchy;
        StartRoutine(Pulse());
    }

    protected override void OnEnable()
    {
        if (startOnEnable) Play();
    }

    protected override void OnDisable()
    {
        // Without this, Play would return early at the next enabling and the pulses would not
        // resume.
        playing = false;
        StopAllRoutines();
    }

    private IEnumerator Pulse()
    {
        // Each pass announces the value and then waits for as long as that value lasts. It begins
        // with a pause, so the first pulse comes only after the first wait.
        for (value = false; ; value = !value)
        {
            NotifyObserversDirect();
            var (least, addition) = value ? (impulseLenght, impulseLenghtRandomAddition) : (rate, rateRandomAddition);
            yield return Wait.Seconds(least + Rng.Value * addition);
        }
    }
}

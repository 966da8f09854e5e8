/// <summary>Destroys its object some time after it is told to.</summary>
public sealed class DestroyAfterTime : Component
{
    public void Init(float destroyTime = 3) => StartRoutine(DestroyLater(destroyTime));

    private IEnumerator DestroyLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Object.Destroy();
    }
}

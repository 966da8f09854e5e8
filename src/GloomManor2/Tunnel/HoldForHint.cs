namespace Com_Tunnel;

/// <summary>
/// Holds the game's time still for a few real seconds when a hint's mark comes up, so that asking for a hint in the middle of the ride
/// lets the player read it without a thing reaching the car meanwhile.
/// </summary>
public sealed class HoldForHint : Component
{
    /// <summary>The hint's mark: the ride is held from the moment it shows.</summary>
    public SceneObject mark = null!;

    /// <summary>Real seconds the ride stands still.</summary>
    public float seconds = 3;

    private float releaseAt = -1;
    private bool markWasShown;

    protected override void OnUpdate()
    {
        var shown = mark.ActiveInHierarchy;
        if (shown && !markWasShown)
        {
            DezariZozoz.AddTimeStopper(this);
            releaseAt = Time.UnscaledElapsed + seconds;
        }

        markWasShown = shown;
        if (releaseAt >= 0 && Time.UnscaledElapsed >= releaseAt) Release();
    }

    protected override void OnDisable()
    {
        markWasShown = false;
        Release();
    }

    private void Release()
    {
        releaseAt = -1;
        DezariZozoz.RemoveTimeStopper(this);
    }
}

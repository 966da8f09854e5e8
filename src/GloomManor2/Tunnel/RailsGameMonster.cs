namespace Com_Tunnel;

/// <summary>
/// One monster of the tunnel. Its animation, bound in the scene, calls <see cref="Check"/> at the moment of its coming when it must stand
/// in the lamp's light, <see cref="Failed"/> when its scare is over and <see cref="End"/> when it is done.
/// </summary>
public sealed class RailsGameMonster : Component, ITriggerListener
{
    /// <summary>The name of the object whose trigger is the lamp's light.</summary>
    public const string LAMP_LIGHT = "lamp_light2";

    public SceneEvent onFailedCheck = new();
    public SceneEvent onSpawn = new();
    public RailsGame game = null!;

    /// <summary>What is hidden when the monster is done.</summary>
    public SceneObject parent = null!;

    /// <summary>Passing this monster brings out a trash object.</summary>
    public bool spawnTrash;

    /// <summary>Whether it is inside the lamp's light.</summary>
    public bool isLighting { get; private set; }

    public void Check()
    {
        if (!isLighting)
        {
            onFailedCheck.Invoke();
            return;
        }

        if (spawnTrash) game.SpawnTrash();
        game.SpawnNextMonster();
    }

    public void Failed()
    {
        game.OnFirstFailed();
        game.RunStart();
    }

    public void End() => parent.SetActive(false);

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.Object.Name == LAMP_LIGHT) isLighting = true;
    }

    void ITriggerListener.OnTriggerEnd(Collider other)
    {
        if (other.Object.Name == LAMP_LIGHT) isLighting = false;
    }

    // Hidden, it is out of every light: it comes again from the dark.
    protected override void OnDisable() => isLighting = false;
}

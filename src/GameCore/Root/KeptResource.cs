/// <summary>
/// Brings a resource that carries a <see cref="PersistObject"/> of its own name into the game, unless it is there already.
/// </summary>
public sealed class KeptResource : Component
{
    public string resource = null!;

    protected override void OnCreate()
    {
        if (PersistObject.GetGm(resource) is null) Resources.Load<SceneObject>(resource)?.Clone();
    }
}

namespace Collectables;

/// <summary>Lets a scene event set a count.</summary>
public sealed class SetCollectableCount : Component
{
    public string key = null!;
    public int count = 1;

    public void SetCount() => SetCount(count);

    public void SetCount(int count) => DezariZozoz.Instance.Collectables.Set(key, count);
}

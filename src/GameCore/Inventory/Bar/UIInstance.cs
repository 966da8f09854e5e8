/// <summary>Keeps a single copy of the object that carries it.</summary>
public sealed class UIInstance : Component
{
    public static UIInstance? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.IsAlive()) Object.Destroy();
        else Instance = this;
    }
}

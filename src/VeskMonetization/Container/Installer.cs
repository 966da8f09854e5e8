/// <summary>A component of the container's template that says which services exist.</summary>
public abstract class Installer : Component
{
    public abstract void InstallBindings(DiContainer container);
}

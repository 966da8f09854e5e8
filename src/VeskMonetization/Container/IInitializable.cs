/// <summary>A service with work to do once the container is built, before its first frame.</summary>
public interface IInitializable
{
    void Initialize();
}

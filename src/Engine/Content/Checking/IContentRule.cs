namespace Engine;

/// <summary>A rule of the game about a whole scene, resource or asset, applied once that is built. It may also complete it.</summary>
public interface IContentRule
{
    void Apply(BuiltContent content);
}

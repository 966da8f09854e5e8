namespace Engine;

/// <summary>Where scenes come from.</summary>
public interface ISceneSource
{
    /// <summary>The names of the scenes built into the game; it starts in the first.</summary>
    IReadOnlyList<string> BuildOrder { get; }

    /// <summary>Builds a scene outside the world; null when it cannot be had.</summary>
    PreparedScene? Prepare(string name);
}

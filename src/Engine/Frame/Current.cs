namespace Engine;

/// <summary>The services of the world that this code runs in. Every module imports these names.</summary>
public static class Current
{
}

using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>The machine lacks something that the game cannot run without. The message is one line, for the player.</summary>
public sealed class HostException(string message) : Exception(message)
{
    internal static HostException FromSdl(string what) => new($"{what}: {SDL_GetError()}");
}

using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>Measures frames, and holds them to a rate where vertical sync does not.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    // A little faster than the display, so that where vertical sync works, it alone sets the pace.
    private const float Headroom = 1.05f;

    private ulong frameStart = SDL_GetTicksNS();

    /// <summary>Waits out the rest of the frame, and answers how many seconds it took in all.</summary>
    public double NextFrame(int targetRate, float displayRate)
    {
        var rate = targetRate > 0 && targetRate < displayRate ? targetRate : displayRate * Headroom;
        var (due, now) = (frameStart + (ulong)(NanosecondsPerSecond / rate), SDL_GetTicksNS());
        if (now < due)
            SDL_DelayNS(due - now);
        var previous = frameStart;
        frameStart = SDL_GetTicksNS();
        return (frameStart - previous) / NanosecondsPerSecond;
    }
}

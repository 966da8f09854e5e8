using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>Connects to the system's display, and knows its measures.</summary>
internal static unsafe class Display
{
    private const float PlainRefreshRate = 60;

    public static void Connect(string title)
    {
        LargeBlocks.Install();
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        var driverChosen = ChooseDriver();
        // Under a window manager that grabs clicks, XInput2 reports an instant one twice. Only a touch screen needs it.
        if (OperatingSystem.IsLinux() && !HasTouchScreen())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Unless told to, SDL must not fall back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!driverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new HostException($"{title} needs a display to open its window on, and found none.");
    }

    /// <summary>Whether the user chose a video driver. If not, and there is no Wayland display, it is X11.</summary>
    public static bool ChooseDriver()
    {
        var driverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        // Probing for a Wayland display that is not there prints errors of its own.
        if (OperatingSystem.IsLinux() && !driverChosen && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return driverChosen;
    }

    /// <summary>A window's size at the display's density, or less where there is no room for it.</summary>
    public static Vector2 Fit(Vector2 wanted)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / wanted.X, room.h / wanted.Y));
        return Vector2.Round(wanted * scale);
    }

    public static float RefreshRate(SDL_Window* window)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : PlainRefreshRate;
    }

    // Linux marks a device that is touched where it shows with the second bit of its properties.
    private static bool HasTouchScreen()
    {
        const string Devices = "/sys/class/input";
        return Directory.Exists(Devices) && Directory.EnumerateDirectories(Devices, "input*")
            .Select(device => $"{device}/properties")
            .Where(File.Exists)
            .Any(file => int.TryParse(File.ReadAllText(file), NumberStyles.HexNumber, null, out var bits) && (bits & 2) != 0);
    }
}

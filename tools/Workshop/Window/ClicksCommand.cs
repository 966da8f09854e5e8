/*
 * Builds a small world in a real window, a camera and one large box, and lets the window's loop
 * run it. The Printer sits on the same object as the box and writes the position of each click it
 * is handed to the console.
 */
using Engine.Sdl;

namespace Workshop;

/// <summary>The <c>clicks</c> command, which shows what the game would make of the mouse in a real window.</summary>
public static class ClicksCommand
{
    public static Command Command { get; } =
        new("clicks", "", "Opens a window, and prints 'click X Y' (screen pixels, y up) for every click until it is closed.", Run);

    private static bool Run(Arguments arguments)
    {
        arguments.End();
        using var window = new GameWindow("Clicks");
        window.Attach(new World(new HostServices()));
        new SceneObject("Camera").Add(new Camera { Background = Color.White }).Transform.Position = new Vector3(0, 0, -10);
        var target = new SceneObject("Target");
        target.Add(new BoxShape { Size = new Vector2(100) });
        target.Add<Printer>();
        window.Run();
        return true;
    }

    private sealed class Printer : Component, IPointerClick
    {
        /// <summary>
        /// The format rounds to whole pixels, so 12.6 is printed as 13.
        /// </summary>
        public void OnPointerClick(PointerEvent pointer) => Console.WriteLine($"click {pointer.Position.X:0} {pointer.Position.Y:0}");
    }
}

using Engine.Sdl;

namespace Workshop;

/// <summary>Loads all of the baked content and reports every mistake.</summary>
public static class CheckCommand
{
    public static readonly Command Command = new("check", "", "Loads all content and reports every mistake with file and line.", Run);

    /// <summary>Every mistake in the baked content, or in what is laid over it as if it were part of it.</summary>
    public static List<Mistake> Mistakes(IFolder? over = null)
    {
        IFolder baked = new DiskFolder(Repository.BakedContent);
        var world = new World(new HostServices { Content = over is null ? baked : new LayeredFolder(over, baked), Fonts = SkiaFonts.Shared, App = GloomManor.Facts });
        GloomManor.Install(world);
        var mistakes = world.Resources.Check();
        var rooms = new RoomCheck(world);
        foreach (var scene in world.Scenes.BuildOrder) mistakes.AddRange(rooms.Scene(scene));
        return [.. mistakes.DistinctBy(mistake => (mistake.Origin, mistake.Message))];
    }

    private static bool Run(Arguments arguments)
    {
        arguments.End();
        if (!BakeCommand.Command.Run(arguments)) return false;
        var mistakes = Mistakes();
        mistakes.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Checked the content: {mistakes.Count} mistakes.");
        return mistakes.Count == 0;
    }
}

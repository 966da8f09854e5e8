using Engine.Sdl;

namespace Workshop;

/// <summary>Loads all of the baked content and reports every mistake.</summary>
public static class CheckCommand
{
    public static readonly Command Command = new("check", "", "Loads all content and reports every mistake with file and line.", Run);

    private static bool Run(Arguments arguments)
    {
        arguments.End();
        if (!BakeCommand.Command.Run(arguments)) return false;
        var world = new World(new HostServices { Content = new DiskFolder(Repository.BakedContent), Fonts = SkiaFonts.Shared, App = GloomManor.Facts });
        GloomManor.Install(world);
        var mistakes = world.Resources.Check();
        foreach (var scene in world.Scenes.BuildOrder) CheckWalkthrough(world.Resources, scene, mistakes);
        mistakes.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Checked {world.Scenes.BuildOrder.Count} scenes: {mistakes.Count} mistakes.");
        return mistakes.Count == 0;
    }

    private static void CheckWalkthrough(ContentLibrary content, string scene, List<Mistake> mistakes)
    {
        void Try(Action read)
        {
            try
            {
                read();
            }
            catch (ContentException wrong)
            {
                mistakes.Add(wrong.Mistake);
            }
        }

        Try(() => Walkthrough.Of(content, scene).AllLines.ForEach(line => Try(() => Walkthrough.Read(line))));
    }
}

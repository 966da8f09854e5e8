using System.Reflection;
using System.Runtime.Loader;

/// <summary>The game as a host sees it.</summary>
public static class GloomManor
{
    public const string Title = "Gloom Manor";

    /// <summary>The drawing of the window's icon.</summary>
    public const string Icon = "shell/icon/icon";

    public static readonly AppFacts Facts = new(Title, AppStatic.UniqueAppId, "The Gloom Manor team", typeof(GloomManor).Assembly.GetName().Version!.ToString(3))
    {
        VersionCode = AppFacts.VersionCodeOf(typeof(GloomManor).Assembly),
    };

    /// <summary>The game's modules, whose components and records content may use.</summary>
    public static readonly IReadOnlyList<string> Modules =
        ["Constants", "GameUtils", "Game.AppServices", "VeskMonetization", "TOL.VeskCommon", "GameCore", "GloomManor2"];

    /// <summary>Makes the game's types known to a world, without starting it.</summary>
    public static void Install(World world)
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(GloomManor).Assembly)!;
        world.Resources.Use([.. Modules.Select(name => context.LoadFromAssemblyName(new AssemblyName(name)))]);
    }

    /// <summary>
    /// Starts parsing, on workers, the files that the start reads before the title: the settings, the shell's, the resources' and
    /// the templates', and every room's texts and assets (some 80 ms of the start's main thread, the first file some 30 ms of it
    /// alone); and the advert settings (some 40 ms). Begun before the window opens, it is mostly done by the time they are read.
    /// </summary>
    public static Task ReadAhead(IFolder content)
    {
        static bool ReadFirst(string path) =>
            path.EndsWith(".yaml") && (path.StartsWith("shell/") || path.StartsWith("resources/") || path.StartsWith("templates/")
                || path == "settings.yaml" || path.EndsWith("/texts.yaml") || path.EndsWith("/assets.yaml"));

        // Listing the content folder takes some 25 ms itself, so it is done on the worker as well.
        return Task.WhenAll(Task.Run(() => Yaml.ParseAhead(content, content.List("").Where(ReadFirst))), AppConfig.ParseAhead(content));
    }

    /// <summary>The first scene comes in at the end of the first frame.</summary>
    public static void Start(World world)
    {
        Install(world);
        RewardAnim.SubscribeForProgressClear();
        world.Scenes.Load(world.Scenes.BuildOrder.FirstOrDefault(""));
    }
}

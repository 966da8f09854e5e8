using System.Reflection;
using System.Runtime.Loader;

/// <summary>The game as a host sees it.</summary>
public static class GloomManor
{
    public const string Title = "Gloom Manor";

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

    /// <summary>The first scene comes in at the end of the first frame.</summary>
    public static void Start(World world)
    {
        Install(world);
        RewardAnim.SubscribeForProgressClear();
        world.Scenes.Load(world.Scenes.BuildOrder.FirstOrDefault(""));
    }
}

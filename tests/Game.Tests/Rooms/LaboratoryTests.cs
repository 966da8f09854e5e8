namespace Game.Tests;

public sealed class LaboratoryTests
{
    private static readonly string[] CubeSwaps = ["tile-16", "tile-1", "tile-15", "tile-12", "tile-14", "tile-9", "tile-13", "tile-4", "tile-8", "tile-3", "tile-5", "tile-2"];

    [Fact]
    public void Tiles_of_one_shape_stand_in_for_each_other_and_the_last_swap_opens_the_box()
    {
        using var game = TestGame.In("Scene8");
        game.Tap("cube-box").Tap("tile-6").Tap("tile-7").Tap("tile-1").Tap("tile-1");
        Assert.False(game.Holds("CubeSolved"));

        foreach (var tile in CubeSwaps) game.Tap(tile);
        Assert.True(game.Holds("CubeSolved"));
        Assert.True(game.Tap("scoop").Tap("back").Restart().Tap("cube-box").Holds("CubeSolved"));
    }

    [Fact]
    public void The_scoop_waits_for_a_pour_and_a_wrong_order_starts_the_recipe_again()
    {
        using var game = TestGame.In("Scene8");
        LayScoop(game);
        game.Drag("water", to: "flask").Drag("bench-scoop", to: "red-salt").Wait(5);
        Assert.Equal("H2O", Record(game));

        game.Drag("peroxide", to: "flask").Wait(5);
        Assert.Empty(Record(game));

        game.Drag("water", to: "flask").Wait(5).Drag("luminol", to: "flask").Wait(5).Drag("peroxide", to: "flask").Wait(5);
        game.Drag("bench-scoop", to: "red-salt").Wait(3).Drag("bench-scoop", to: "lye").Wait(3);
        Assert.True(game.Holds("Mixed"));
    }

    [Fact]
    public void The_paid_solve_adds_the_last_powder_when_only_it_is_missing()
    {
        using var game = TestGame.In("Scene8");
        LayScoop(game);
        game.Drag("water", to: "flask").Wait(5).Drag("luminol", to: "flask").Wait(5).Drag("peroxide", to: "flask").Wait(5);
        game.Drag("bench-scoop", to: "red-salt").Wait(3);
        Assert.False(game.Holds("Mixed"));

        game.Run(() => Bench.Find<Scene8.SolveChemicalTable>("solver").StartAnimation());
        game.Wait(5);
        Assert.True(game.Holds("Mixed") && game.Holds("FlaskGiven"));
        Assert.Contains("GlowFlask", game.Items);
    }

    private static string Record(TestGame game) => game.Run(() => string.Join(" ", Bench.Find<Scene8.Bottle>("flask").Object.GetInParents<Scene8.ChemicalTable>()!.reagentsStack));

    private static void LayScoop(TestGame game)
    {
        game.Tap("cube-box");
        foreach (var tile in CubeSwaps) game.Tap(tile);
        game.Tap("back").Tap("cube-box").Tap("scoop").Wait(2);
        game.Tap("back").Tap("bench").Use("HornScoop", on: "rest");
    }
}

/*
 * Pins down the edge cases of small helpers: angles and values that wrap, access outside a
 * collection, searches in the object tree, drawing depths and a state machine. The first tests
 * call pure functions, while those that need scene objects or a machine run in an isolated game.
 * The trees and links are built in a deliberate order, because the expected answers depend on it.
 */
namespace Game.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The arc is 40 degrees wide in all, 20 to each side of its centre. Around 350 it runs from
    /// 330 through zero to 10, so -20, which is 340, lies inside and 20 does not. Around 180 it
    /// ends at 200, and that end still counts.
    /// </summary>
    [Theory]
    [InlineData(5, 350, true)]
    [InlineData(-20, 350, true)]
    [InlineData(20, 350, false)]
    [InlineData(200, 180, true)]
    [InlineData(150, 180, false)]
    public void An_arc_of_forty_degrees_may_cross_zero(float angle, float centre, bool inside) =>
        Assert.Equal(inside, PlumUtils.AngleInRage(angle, centre, 40));

    [Fact]
    public void Values_wrap_at_their_ends()
    {
        Assert.Equal((0, 9), (PlumUtils.RollValueI(10, 0, 9), PlumUtils.RollValueI(-1, 0, 9)));
        // The upper end itself wraps to the lower one here, so 180 becomes -180, whereas
        // AnglePositive below leaves 360 as it is.
        Assert.Equal((10, -180), (PlumUtils.RollValueF(370, 0, 360), PlumUtils.RollValueF(180, -180, 180)));
        Assert.Equal([330, 5, 0, 360], new float[] { -30, 725, -360, 360 }.Select(PlumUtils.AnglePositive));
    }

    [Fact]
    public void Access_beyond_the_ends_answers_false_or_nothing()
    {
        var numbers = Enumerable.Range(1, 3);
        Assert.False(numbers.GetAt(3, out _) || numbers.GetAt(-1, out _) || new int[2, 3].GetAt(2, 0, out _));
        // When nothing matches, the result is the default of the type, here 0, which looks the
        // same as a found zero.
        Assert.Equal((2, 3, 0), (numbers.Find(n => n > 1), numbers.FindLast(n => n > 1), numbers.FindLast(n => n > 3)));
        Assert.Equal([3], numbers.Span(2, 4).ToArray<int>());
        Assert.Empty(numbers.Span(5, 9).ToArray<int>());
    }

    [Fact]
    public void Searches_by_name_and_path_take_the_right_one_of_two() => TestGame.Isolated(_ =>
    {
        var room = new SceneObject("room");
        var shelf = new SceneObject("shelf", room);
        // The deep key hangs under a second shelf made before the shallow key. Breadth first meets
        // the shallow key one level down, depth first enters that shelf before it reaches the
        // later sibling. The path search below must also get past the first shelf, which is empty.
        var (deep, shallow) = (new SceneObject("key", new SceneObject("shelf", room)).Transform, new SceneObject("key", room).Transform);
        Assert.Equal((shallow, deep), (room.Transform.FindRecurciveBFS("key"), room.Transform.FindRecurciveDFS("key")));
        Assert.Equal(@"room\shelf", shelf.GetHierarchyPath());
        Assert.Same(deep, PlumUtils.FindByHierarchyPath(@"room\shelf\key"));
        Assert.Null(PlumUtils.FindByHierarchyPath("key"));
    });

    [Fact]
    public void Depths_follow_orders_and_are_not_shifted_by_parents() => TestGame.Isolated(_ =>
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent);
        SpriteView[] sprites = [parent.Add(new SpriteView { Order = 5 }), child.Add(new SpriteView { Order = 2 })];
        parent.Add<SetAllZPositionsByOrderInLayer>();
        Assert.Equal([-5, -2], sprites.Select(sprite => sprite.Transform.Position.Z));
        parent.Add<ReOrderByZ>().Reorder();
        // Reordering replaces the depths by ranks: order 5 stays in front at -1 and order 2 gets
        // 0, with the gap between them closed.
        Assert.Equal([-1, 0], sprites.Select(sprite => sprite.Transform.Position.Z));
    });

    [Fact]
    public void A_state_machine_takes_the_first_open_link_and_only_one_an_update() => TestGame.Isolated(_ =>
    {
        var (machine, trail) = (new StateMachine(), "");
        foreach (var id in (string[])["a", "b", "c"])
        {
            machine.AddState(new StateMachine.State { id = id, OnEnter = () => trail += $"+{id}", OnExit = () => trail += $"-{id}" });
        }

        foreach (var (from, to) in new[] { ("a", "b"), ("a", "c"), ("b", "c") }) machine.AddLink(from, to, () => true);
        machine.SwitchStateTo("a");
        // An unknown state leaves the machine in a, so no exit is recorded for this call.
        machine.SwitchStateTo("nowhere");
        // Both links from a are open and the one to b was added first. The open link from b to c
        // has to wait for another update.
        machine.Update();
        Assert.Equal("+a-a+b", trail);
    });
}

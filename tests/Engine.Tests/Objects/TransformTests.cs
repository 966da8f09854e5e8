/*
 * Checks that world and local poses agree while a child moves, changes parent, turns or tilts.
 * Every test starts with a child under a parent whose uneven position and angle would bring out
 * rounding errors.
 */
namespace Engine.Tests;

public sealed class TransformTests
{
    private readonly Transform parent;
    private readonly Transform child;

    public TransformTests()
    {
        // A world has to exist before the objects are made, though no test needs to hold it.
        _ = new World(new HostServices());
        parent = new SceneObject("parent").Transform;
        child = new SceneObject("child", parent.Object).Transform;
        (parent.LocalPosition, parent.LocalAngle) = (new Vector3(0.1f, 7.3f, 2), 33.3f);
    }

    /// <summary>
    /// The second row mirrors x and flattens z. With a z scale of 0 a child can lie only at its
    /// parent's z, which is 2, so the target has that z as well.
    /// </summary>
    [Theory]
    [InlineData(0.37f, 1.91f, 1)]
    [InlineData(-1.3f, 0.7f, 0)]
    public void Moving_and_turning_towards_a_target_lands_exactly(float x, float y, float z)
    {
        parent.LocalScale = new Vector3(x, y, z);
        var (place, angle) = (new Vector3(1.234567f, -3.3f, 2), 123.456f);
        // Position and angle must become equal to the target exactly, not nearly, or the loop runs
        // out. Turning from 33.3 to 123.456 by 0.7 takes 129 frames, well under 200.
        for (var frame = 0; frame < 200 && (child.Position != place || child.Angle != angle); frame++)
        {
            child.Position = Maths.MoveTowards(child.Position, place, 0.13f);
            child.Angle = Maths.MoveTowardsAngle(child.Angle, angle, 0.7f);
        }

        Assert.Equal((place, angle), (child.Position, child.Angle));
        // Moving the parent must carry the child along, so an exact world position that was set
        // earlier may not stick.
        parent.LocalPosition += Vector3.UnitX;
        Assert.True(Vector3.Distance(place + Vector3.UnitX, child.Position) < 1e-4);
    }

    [Fact]
    public void Changing_parent_keeps_the_world_pose()
    {
        parent.LocalScale = new Vector3(2);
        (child.LocalPosition, child.LocalAngle) = (new Vector3(1, 2, 3), 10);
        var before = (child.Position, child.Angle, child.Scale);
        child.Object.SetParent(null);
        // Without a parent, local values are world values, so the old world pose must now stand in
        // the local fields.
        Assert.Equal(before, (child.LocalPosition, child.LocalAngle, child.LocalScale));
    }

    [Fact]
    public void A_positive_angle_turns_counter_clockwise_and_a_tilt_flattens()
    {
        var alone = new SceneObject("alone").Transform;
        alone.LocalAngle = 90;
        // Compared without tolerance: a quarter turn has to give exact zeros.
        Assert.Equal(Vector3.UnitY, alone.ToWorld(Vector3.UnitX));
        (alone.LocalAngle, alone.Tilt) = (0, new Vector2(0, 60));
        // A tilt of 60 degrees shortens the x axis to its cosine, 0.5.
        Assert.Equal(0.5, alone.ToWorld(Vector3.UnitX).X, 5);
    }
}

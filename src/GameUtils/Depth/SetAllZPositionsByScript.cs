/// <summary>Puts every object of the scene that has a <see cref="SetZPosition"/> at the depth that it asks for.</summary>
public sealed class SetAllZPositionsByScript : DepthSetter
{
    public void SetZPositions() =>
        Walk<SetZPosition>(nameof(SetZPositions), Stage.SceneRoots, mark => SetDepth(mark.Object, mark.sortingOrder));

    protected override void Apply() => SetZPositions();
}

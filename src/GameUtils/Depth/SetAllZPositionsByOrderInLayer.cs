/// <summary>Puts every sprite at the depth of minus its sorting order.</summary>
public sealed class SetAllZPositionsByOrderInLayer : DepthSetter
{
    public WorkIn workIn;

    private bool isProcessedChildrenInEditor;

    public SetAllZPositionsByOrderInLayer() => verbose = true;

    public enum WorkIn
    {
        AllScene,
        ThisChildren,
    }

    public void SetZPositions(WorkIn where) => WalkSprites(nameof(SetZPositions), where, sprite => SetDepth(sprite.Object, sprite.Order));

    public void SetOrdderlayersToZero(WorkIn where) => WalkSprites(nameof(SetOrdderlayersToZero), where, sprite => sprite.Order = 0);

    /// <summary>
    /// Appends to the caller's list without clearing it. A value outside the enum logs an error and
    /// adds nothing, so the walk then starts from no roots.
    /// </summary>
    public void GetCurrGeneration(WorkIn where, List<SceneObject> generation)
    {
        if (where == WorkIn.AllScene) generation.AddRange(Stage.SceneRoots);
        else if (where == WorkIn.ThisChildren) generation.Add(Object);
        else Log.Error("No enum processing for workIn");
    }

    /// <summary>
    /// Depths come first because SetZPositions reads the orders that the second call wipes: a
    /// sprite of order 3 ends at depth -3 with order 0. Another run would read those zeros and
    /// bring the sprites to depth 0, so the flag refuses it.
    /// </summary>
    public void ProcessOrderLayersForChildren()
    {
        if (isProcessedChildrenInEditor)
        {
            Log.Warning("Is alredy processed!");
            return;
        }

        SetZPositions(WorkIn.ThisChildren);
        SetOrdderlayersToZero(WorkIn.ThisChildren);
        isProcessedChildrenInEditor = true;
    }

    protected override void Apply() => SetZPositions(workIn);

    private void WalkSprites(string operation, WorkIn where, Action<SpriteView> visit)
    {
        var roots = new List<SceneObject>();
        GetCurrGeneration(where, roots);
        Walk($"{operation}({where})", roots, visit);
    }
}

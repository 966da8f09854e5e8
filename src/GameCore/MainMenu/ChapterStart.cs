/// <summary>Offers a chapter's start button, or a notice in its place if this copy of the game has none of its rooms.</summary>
public sealed class ChapterStart : Component
{
    public int chapter;
    public SceneObject start = null!;
    public SceneObject noRooms = null!;

    protected override void OnCreate()
    {
        var hasRooms = DezariZozoz.Instance.Chapters.GetSceneInfo(chapter, 0) is { } first
            && (!first.chapter.builtInPlayer || Resources.HasScene(first.name));
        start.SetActive(hasRooms);
        noRooms.SetActive(!hasRooms);
    }
}

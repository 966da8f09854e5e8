namespace StringPopup;

/// <summary>Offers the scenes of the build.</summary>
public sealed class ScenesInBuild : Base
{
    public bool IncludeChapters { get; set; } = true;

    public bool FilterByCurrentChapter { get; set; } = true;
}

namespace StringPopup;

/// <summary>Offers the groups of downloadable content.</summary>
public sealed class ContentGroups : Base
{
    public bool IncludeReadOnlyGroups { get; set; }
}

namespace Engine;

/// <summary>Where something was written and, if that is inside a template, where the template was used.</summary>
public sealed record Origin(string File, int Line, Origin? UsedAt = null)
{
    /// <summary>The folder in which the names written here are looked up first.</summary>
    public string Folder => ContentPath.FolderOf(File);

    /// <summary>The column, counted from 1, where a slip in the YAML itself lies; 0 when the line says enough.</summary>
    public int Column { get; init; }

    public Origin Outermost => UsedAt?.Outermost ?? this;

    public bool PassesThrough(string file) => File == file || UsedAt?.PassesThrough(file) == true;

    public override string ToString() => $"content/{File}:{Line}" + (Column > 0 ? $":{Column}" : "");
}

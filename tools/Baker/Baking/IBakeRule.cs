namespace Baker;

/// <summary>Turns one kind of source file into jobs. One instance serves one bake, from many threads.</summary>
public interface IBakeRule
{
    /// <summary>Raise it when the same source would now bake differently, so that earlier results are made again.</summary>
    int Version { get; }

    /// <summary>Whether the file is this rule's. The path is relative to the content folder, with forward slashes.</summary>
    bool Takes(string path);

    /// <summary>Runs on every bake, so it only reads and checks; the slow work belongs in the jobs.</summary>
    IEnumerable<BakeJob> Plan(SourceFile source);
}

namespace Baker;

/// <summary>A file that a job made; its path is relative to the output folder, with forward slashes.</summary>
public sealed record BakedFile(string Path, byte[] Bytes);

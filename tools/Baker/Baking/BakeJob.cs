namespace Baker;

/// <summary>A piece of work that is skipped while its fingerprint stays the same.</summary>
/// <param name="Name">Unique in the bake, and a path in form: that of its source or of its main output.</param>
/// <param name="Fingerprint">Text that holds all that the result depends on. The bakery hashes it.</param>
/// <param name="Make">Makes the files. None is written if it reports an error on its source.</param>
public sealed record BakeJob(string Name, string Fingerprint, Func<IEnumerable<BakedFile>> Make);

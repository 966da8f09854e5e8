/*
 * Runs the bakery for two kinds of caller. The command takes its folders from the arguments,
 * prints progress and reports failure through its return value. Freshen bakes the repository's own
 * folders for other commands, prints a result only when something changed, and throws if there are
 * errors, so that its caller stops.
 */
using Baker;

namespace Workshop;

/// <summary>The <c>bake</c> command, which every build runs.</summary>
public static class BakeCommand
{
    public static Command Command { get; } =
        new("bake", "[SOURCE OUT]", "Bakes what has changed in content/ into artifacts/content/, as the build does.", Run);

    private static bool Run(Arguments arguments)
    {
        // Both folders or neither: once a source is given, a missing output is an error, not a
        // reason to use the default.
        var (source, output) = arguments.OptionalWord() is { } given
            ? (given, arguments.Word("The output folder"))
            : (Repository.Content, Repository.BakedContent);
        arguments.End();
        if (!Directory.Exists(source)) throw new UsageException($"There is no folder '{source}'.");
        // Both paths end in a separator, so content-out is not mistaken for a folder inside
        // content. The same folder for both is refused too.
        if (WithSlash(output).StartsWith(WithSlash(source), StringComparison.Ordinal))
            throw new UsageException("The output folder must lie outside the source folder.");

        try
        {
            var result = Bakery.Bake(source, output, Console.WriteLine);
            foreach (var error in result.Errors) Console.Error.WriteLine(error);
            Console.WriteLine(result);
            return result.Errors.Count == 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{output}: error: {failure.Message}");
            return false;
        }
    }

    /// <summary>Bakes what has changed since the last build, so that a command that runs the game never runs stale content.</summary>
    public static void Freshen()
    {
        var result = Bakery.Bake(Repository.Content, Repository.BakedContent);
        if (result.Made.Count > 0 || result.Removed > 0) Console.WriteLine(result);
        if (result.Errors.Count > 0) throw new PlayException($"The content cannot be baked:\n{string.Join('\n', result.Errors)}");
    }

    /// <summary>
    /// GetFullPath also merges doubled separators, so a folder gives the same text with or without
    /// a slash at its end.
    /// </summary>
    private static string WithSlash(string folder) => Path.GetFullPath(folder + Path.DirectorySeparatorChar);
}

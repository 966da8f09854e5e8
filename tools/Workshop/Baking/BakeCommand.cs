using Baker;

namespace Workshop;

/// <summary>The <c>bake</c> command, which every build runs.</summary>
public static class BakeCommand
{
    public static Command Command { get; } =
        new("bake", "[SOURCE OUT]", "Bakes what has changed in content/ into artifacts/content/, as the build does.", Run);

    private static bool Run(Arguments arguments)
    {
        var (source, output) = arguments.OptionalWord() is { } given
            ? (given, arguments.Word("The output folder"))
            : (Repository.Content, Repository.BakedContent);
        arguments.End();
        if (!Directory.Exists(source)) throw new UsageException($"There is no folder '{source}'.");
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

    private static string WithSlash(string folder) => Path.GetFullPath(folder + Path.DirectorySeparatorChar);
}

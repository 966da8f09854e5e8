/*
 * Builds a contact sheet by letting a Photographer drive one game and add its frames to a shared
 * ContactSheet, then saves it as a PNG. The scene argument decides the tour: none for every room,
 * the title for its windows, any other for that scene's views.
 */
namespace Workshop;

/// <summary>The <c>sheet</c> command: many rooms, or the views of one, in a single picture.</summary>
public static class SheetCommand
{
    public static Command Command { get; } =
        new("sheet", "OUT.png [SCENE]", "Makes a labelled contact sheet of every room, or of every view of one; for MainMenu, of every window.", Run);

    private static bool Run(Arguments arguments)
    {
        var (output, scene) = (Path.GetFullPath(arguments.Word("The picture to write")), arguments.OptionalWord());
        arguments.End();

        BakeCommand.Freshen();
        using var game = new GameRun(new RunOptions());
        var sheet = new ContactSheet();
        var photographer = new Photographer(game, sheet);
        if (scene == GameRun.TitleScene) photographer.ShootWindows();
        else if (scene is not null) photographer.ShootViews(scene);
        else game.Rooms.ForEach(photographer.ShootRoom);
        game.Errors.ForEach(Console.Error.WriteLine);
        // The count is tested first because ToPng cannot lay out an empty sheet. Errors are tested
        // last, so the sheet is still written when the game reported some, though the command
        // fails.
        return sheet.Count > 0 && Write(sheet.ToPng(), output) && game.Errors.Count == 0;
    }

    /// <summary>Writes the picture, or says in one line why it cannot.</summary>
    public static bool Write(byte[] png, string output)
    {
        try
        {
            // Expects a full path, as both commands pass: a bare file name would have an empty
            // folder, which CreateDirectory rejects with an exception not caught here.
            Directory.CreateDirectory(Path.GetDirectoryName(output)!);
            File.WriteAllBytes(output, png);
            Console.WriteLine($"Wrote {output}");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{output}: error: {failure.Message}");
            return false;
        }
    }
}

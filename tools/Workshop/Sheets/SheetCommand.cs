using Engine.Sdl;

namespace Workshop;

/// <summary>The <c>sheet</c> command: many rooms, or the views of one, in a single picture.</summary>
public static class SheetCommand
{
    public static Command Command { get; } =
        new("sheet", "OUT.png [SCENE]", "Makes a labelled contact sheet of every room, or of every view of one scene.", Run);

    private static bool Run(Arguments arguments)
    {
        var (output, scene) = (Path.GetFullPath(arguments.Word("The picture to write")), arguments.OptionalWord());
        arguments.End();

        var data = Directory.CreateTempSubdirectory("workshop-");
        try
        {
            using var host = new WindowlessHost(
                GloomManor.Facts, data.FullName, seed: 0, given => given with { Content = new DiskFolder(Repository.BakedContent) });
            GloomManor.Install(host.World);
            var sheet = Photograph(host, scene);
            var errors = host.Logged.Where(entry => entry.Level is LogLevel.Error or LogLevel.Exception).ToList();
            errors.ForEach(Console.Error.WriteLine);
            return sheet.Count > 0 && Write(sheet, output) && errors.Count == 0;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static ContactSheet Photograph(WindowlessHost host, string? scene)
    {
        var sheet = new ContactSheet();
        var photographer = new Photographer(host, sheet);
        if (scene is null)
        {
            if (photographer.Rooms is []) throw new UsageException("No chapter has a room: name a scene.");
            foreach (var room in photographer.Rooms) photographer.ShootRoom(room);
        }
        else
        {
            if (!host.World.Resources.HasScene(scene))
                throw new UsageException(Spelling.Unknown("scene", scene, host.World.Scenes.BuildOrder));
            photographer.ShootViews(scene);
        }

        return sheet;
    }

    private static bool Write(ContactSheet sheet, string output)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(output)!);
            File.WriteAllBytes(output, sheet.ToPng());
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

/*
 * Takes a single reduced picture of a scene and writes it as a JPEG. Run starts a game, brings it
 * to the title or the scene, switches to the view if one is named, lets it settle and takes the
 * snapshot, which Jpeg encodes and SheetCommand.Write saves.
 */
using Engine.Sdl;
using SkiaSharp;

namespace Workshop;

/// <summary>The <c>photo</c> command: one view of one scene, small enough to keep beside the README.</summary>
public static class PhotoCommand
{
    private const int Width = GameScreen.LogicalWidth / 3;
    private const int Height = GameScreen.LogicalHeight / 3;
    private const int Quality = 85;

    public static Command Command { get; } = new(
        "photo",
        "OUT.jpg SCENE [VIEW]",
        $"Writes a {Width} x {Height} JPEG of the scene as a new game finds it, or of one of its views; MainMenu is the title screen.",
        Run);

    private static bool Run(Arguments arguments)
    {
        var output = Path.GetFullPath(arguments.Word("The picture to write"));
        var (scene, view) = (arguments.Word("The scene"), arguments.OptionalWord());
        arguments.End();

        BakeCommand.Freshen();
        using var game = new GameRun(new RunOptions());
        if (scene == GameRun.TitleScene) game.StartAtTitle();
        else Photographer.Open(game, scene);
        if (view is not null)
        {
            // Checked only now because the views are asked of the game once its scene is open.
            if (!game.Views.Contains(view)) throw new UsageException(Spelling.Unknown("view", view, game.Views));
            game.SetState("View", view);
        }

        game.Wait(Photographer.SettleSeconds);
        game.Errors.ForEach(Console.Error.WriteLine);
        // Any error in the game stops the picture from being written, so an earlier one at that
        // path is left as it was.
        return game.Errors.Count == 0 && SheetCommand.Write(Jpeg(Snapshot.Take(game.World, Width, Height)), output);
    }

    private static byte[] Jpeg(Shot shot)
    {
        // The pixels are declared opaque, as JPEG has no transparency to keep.
        using var image = SKImage.FromPixelCopy(new SKImageInfo(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), shot.Rgba);
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }
}

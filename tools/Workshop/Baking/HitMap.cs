using Engine.Sdl;
using SkiaSharp;

namespace Workshop;

/// <summary>
/// A view as a new game shows it, baked and finished, with what a press at each point would land on outlined over it and named: the
/// scene's own hit areas, as its wiring made them, and the HUD's over them.
/// </summary>
public static class HitMap
{
    /// <summary>Pixels between the points that are probed.</summary>
    private const int Step = 4;

    public static byte[] Png(string scene, string view)
    {
        using var game = new GameRun(new RunOptions());
        Photographer.Open(game, scene);
        if (view != game.Views.FirstOrDefault())
        {
            if (!game.Views.Contains(view)) throw new UsageException(Spelling.Unknown($"view of {scene}", view, game.Views));
            game.SetState("View", view);
        }

        game.Wait(Photographer.SettleSeconds);
        using var picture = SKBitmap.Decode(Snapshot.Png(game.World));
        Draw(picture, Probe(game));
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>What a press lands on, a cell of the grid at a time, rows from the top.</summary>
    private static SceneObject?[,] Probe(GameRun game)
    {
        game.World.Enter();
        var (columns, rows) = (GameScreen.LogicalWidth / Step, GameScreen.LogicalHeight / Step);
        var hits = new SceneObject?[columns, rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var point = new Vector2((column + 0.5f) * Step, GameScreen.LogicalHeight - (row + 0.5f) * Step);
                hits[column, row] = game.World.Input.Pick(point);
            }
        }

        return hits;
    }

    private static void Draw(SKBitmap picture, SceneObject?[,] hits)
    {
        var (columns, rows) = (hits.GetLength(0), hits.GetLength(1));
        var scale = (float)picture.Width / GameScreen.LogicalWidth;
        var things = new Dictionary<SceneObject, (SKColor Colour, List<SKPoint> Cells)>(ReferenceEqualityComparer.Instance);
        using var canvas = new SKCanvas(picture);
        using var edge = new SKPaint { StrokeWidth = 2 * scale, IsAntialias = false };
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (hits[column, row] is not { } thing) continue;
                if (!things.TryGetValue(thing, out var entry)) things[thing] = entry = (SKColor.FromHsv(things.Count * 67 % 360, 75, 100), []);
                var centre = new SKPoint((column + 0.5f) * Step * scale, (row + 0.5f) * Step * scale);
                entry.Cells.Add(centre);
                bool Differs(int x, int y) => x < 0 || y < 0 || x >= columns || y >= rows || hits[x, y] != thing;
                if (!Differs(column - 1, row) && !Differs(column + 1, row) && !Differs(column, row - 1) && !Differs(column, row + 1)) continue;
                edge.Color = entry.Colour;
                canvas.DrawRect(centre.X - Step * scale / 2, centre.Y - Step * scale / 2, Step * scale, Step * scale, edge);
            }
        }

        using var font = new SKFont(SKTypeface.Default, 20 * scale);
        using var halo = new SKPaint { Color = SKColors.Black, StrokeWidth = 4 * scale, IsStroke = true, IsAntialias = true };
        using var pen = new SKPaint { IsAntialias = true };
        foreach (var (thing, (colour, cells)) in things)
        {
            // The name stands on the cell nearest to the middle of the area, so that it lies on the area even where that is a ring.
            var middle = new SKPoint(cells.Average(cell => cell.X), cells.Average(cell => cell.Y));
            var at = cells.MinBy(cell => SKPoint.DistanceSquared(cell, middle));
            pen.Color = colour;
            foreach (var paint in new[] { halo, pen }) canvas.DrawText(thing.Name, at.X, at.Y, SKTextAlign.Center, font, paint);
        }
    }
}

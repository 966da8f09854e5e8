/*
 * Collects a frame's shapes into shared vertex and index lists, cut into batches that each have
 * one texture, blend, clip and masking. Begin resets everything for a frame; the other Add methods
 * lead through AddQuad to AddFan, which transforms the corners, drops what cannot show and extends
 * the batch that BatchFor picks. The current clip and stencil state apply to whatever is added
 * next. A masked shape needs a fixed order: BeginStencils, the stencil shapes, BeginMasked, the
 * shape, EndMasked.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One frame as batches of triangles, back to front. Shapes come with their way to the screen: logical pixels, y up.</summary>
public sealed class DrawList
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<PixelBox> outerClips = [];
    private PixelBox clip;
    private bool addingStencils;
    private Masking masking;

    /// <summary>The camera's way from world units to the screen.</summary>
    public Matrix3x2 WorldToScreen { get; private set; }

    /// <summary>The way from the screen to the pixels that are really drawn.</summary>
    public Matrix3x2 ScreenToOutput { get; private set; }

    public PixelBox Output { get; private set; }

    /// <summary>The colour behind everything, or null when an opaque picture covers it all.</summary>
    public Color? Background { get; private set; }

    /// <summary>
    /// These spans look straight into the lists, so they must not be kept across another Add or
    /// Begin.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Until the matching pop, only what lies in this rectangle of the screen is drawn.</summary>
    public void PushClip(Rect screen)
    {
        outerClips.Push(clip);
        // Intersecting means that a nested clip can only narrow the outer one, perhaps to nothing.
        clip = clip.Intersect(BoxOf(screen, ScreenToOutput));
    }

    public void PopClip() => clip = outerClips.Pop();

    public void AddRect(Rect rect, Matrix3x2 toScreen, Color color) => AddQuad(null, rect, WholeTexture, toScreen, color);

    public void AddSprite(Sprite sprite, Rect rect, Matrix3x2 toScreen, Color color) =>
        AddQuad(sprite.Texture, rect, WholeTexture, toScreen, color, sprite.Blend);

    /// <summary>Stretches a sprite but for its border, which shrinks only where the rectangle is too small for it.</summary>
    public void AddSliced(Sprite sprite, Rect rect, Matrix3x2 toScreen, Color color, float unitsPerPixel = 1)
    {
        var (border, pixels) = (sprite.Border, sprite.PixelSize);
        // Borders of 10 and 10 in a rectangle 10 wide give 10 / 20 = 0.5, so each shrinks to 5 and
        // the middle column, now 0 wide, is skipped below. Epsilon keeps a sprite without borders
        // from dividing by zero.
        var across = Math.Min(unitsPerPixel, rect.Width / Math.Max(border.Left + border.Right, float.Epsilon));
        var up = Math.Min(unitsPerPixel, rect.Height / Math.Max(border.Bottom + border.Top, float.Epsilon));
        ReadOnlySpan<float> x = [0, border.Left * across, rect.Width - border.Right * across, rect.Width];
        ReadOnlySpan<float> y = [0, border.Bottom * up, rect.Height - border.Top * up, rect.Height];
        // The texture is cut at the full border even where the border is drawn smaller, so a
        // shrunken border is scaled and not cropped.
        ReadOnlySpan<float> u = [0, border.Left / pixels.X, 1 - border.Right / pixels.X, 1];
        ReadOnlySpan<float> v = [0, border.Bottom / pixels.Y, 1 - border.Top / pixels.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new Rect(rect.X + x[column], rect.Y + y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
                var uv = new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]);
                if (part.Width > 0 && part.Height > 0)
                    AddQuad(sprite.Texture, part, uv, toScreen, color, sprite.Blend);
            }
        }
    }

    public void AddQuad(Texture? texture, Rect rect, Rect uv, Matrix3x2 toScreen, Color color, Blend blend = Blend.Normal)
    {
        // An opaque quad over the whole output hides all that came before, so the earlier batches
        // and the background can go. The clip must be the full output, or the quad would not reach
        // every pixel.
        if (clip == Output && IsOpaque(texture, color.A, blend) && CoversOutput(rect, toScreen * ScreenToOutput))
        {
            DropAll();
            Background = null;
        }
        var (right, top) = (rect.X + rect.Width, rect.Y + rect.Height);
        var (uRight, vTop) = (uv.X + uv.Width, uv.Y + uv.Height);
        AddFan(
            texture,
            [
                new(new(rect.X, rect.Y), new(uv.X, uv.Y), color),
                new(new(right, rect.Y), new(uRight, uv.Y), color),
                new(new(right, top), new(uRight, vTop), color),
                new(new(rect.X, top), new(uv.X, vTop), color),
            ],
            toScreen,
            blend);
    }

    /// <summary>Adds the triangles that share the first corner: any convex shape, or a slice of a pie.</summary>
    public void AddFan(Texture? texture, ReadOnlySpan<Corner> corners, Matrix3x2 toScreen, Blend blend = Blend.Normal)
    {
        var toOutput = toScreen * ScreenToOutput;
        var first = vertices.Count;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (faintest, strongest) = (1f, 0f);
        foreach (ref readonly var corner in corners)
        {
            var position = Vector2.Transform(corner.Position, toOutput);
            var color = Vector4.Clamp(new(corner.Color.R, corner.Color.G, corner.Color.B, corner.Color.A), Vector4.Zero, Vector4.One);
            var uv = Vector2.Clamp(new(corner.Uv.X, 1 - corner.Uv.Y), Vector2.Zero, Vector2.One);
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            (faintest, strongest) = (Math.Min(faintest, color.W), Math.Max(strongest, color.W));
            // Premultiplies: red 1 at alpha 0.5 is stored as 0.5, while W = 1 times alpha keeps
            // alpha itself at 0.5.
            vertices.Add(new Vertex(position, (color with { W = 1 }) * color.W, uv));
        }
        var shows = strongest > 0 && max.X > clip.Left && min.X < clip.Right && max.Y > clip.Top && min.Y < clip.Bottom;
        // The vertices were added before their bounds were known, so a shape that cannot show is
        // taken back here. The clip needs its own test, since a large shape can pass the four
        // comparisons against an inverted box.
        if (!shows || clip.IsEmpty || corners.Length < 3)
        {
            CollectionsMarshal.SetCount(vertices, first);
            return;
        }
        // The faintest corner decides, as one translucent corner is enough to need blending.
        ref var batch = ref BatchFor(texture, blend, IsOpaque(texture, faintest, blend), first);
        // VertexCount is still the count before this shape. Four corners after an earlier quad
        // give 4, 5, 6 and 4, 6, 7.
        for (var i = 2; i < corners.Length; i++)
        {
            indices.Add(batch.VertexCount);
            indices.Add(batch.VertexCount + i - 1);
            indices.Add(batch.VertexCount + i);
        }
        batch.VertexCount += corners.Length;
        batch.IndexCount = indices.Count - batch.FirstIndex;
    }

    internal void Begin(int width, int height, Matrix3x2 worldToScreen, Color background)
    {
        DropAll();
        outerClips.Clear();
        (addingStencils, masking) = (false, Masking.None);
        clip = Output = new PixelBox(0, 0, width, height);
        // The negative scale and the offset turn y over: 0 lands on the bottom row's edge, at
        // height, and LogicalHeight lands on 0.
        ScreenToOutput = new Matrix3x2((float)width / GameScreen.LogicalWidth, 0, 0, -(float)height / GameScreen.LogicalHeight, 0, height);
        (WorldToScreen, Background) = (worldToScreen, background);
    }

    /// <summary>What follows are the stencils for a shape that fills this rectangle.</summary>
    internal void BeginStencils(Rect rect, Matrix3x2 toScreen)
    {
        outerClips.Push(clip);
        clip = clip.Intersect(BoxOf(rect, toScreen * ScreenToOutput));
        addingStencils = true;
    }

    /// <summary>What follows is the masked shape, all of one texture. False when nothing of it can show.</summary>
    internal bool BeginMasked(Masking wanted)
    {
        addingStencils = false;
        // Stencils that could not show have left no batch. Then a shape wanted Inside has nothing
        // to show, while one wanted Outside is drawn whole, without masking.
        masking = Batches is [.., { IsStencil: true }] ? wanted : Masking.None;
        return masking != Masking.None || wanted == Masking.Outside;
    }

    internal void EndMasked()
    {
        // Stencils still at the end had no masked shape added after them, and would otherwise mask
        // the next unrelated batch. Their vertices and indices stay in the lists. The pop below
        // matches the push in BeginStencils, so this call is needed even when BeginMasked returned
        // false.
        while (Batches is [.., { IsStencil: true }])
            batches.RemoveAt(batches.Count - 1);
        masking = Masking.None;
        PopClip();
    }

    private void DropAll()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>
    /// A null texture counts as opaque, because null differs from false.
    /// </summary>
    private bool IsOpaque(Texture? texture, float alpha, Blend blend) =>
        alpha >= 1 && blend == Blend.Normal && texture?.IsOpaque != false && !addingStencils && masking == Masking.None;

    private ref Batch BatchFor(Texture? texture, Blend blend, bool isOpaque, int firstVertex)
    {
        // The last test demands adjoining vertices. After EndMasked removes stencils, the batch
        // before them may end at vertex 4 while the next shape starts at 8; joining them would
        // give wrong indices and draw the leftover ones.
        var continues = Batches is [.., var last]
            && last.Texture == texture && last.Blend == blend && last.Clip == clip
            && last.IsStencil == addingStencils && last.Masking == masking
            && last.FirstVertex + last.VertexCount == firstVertex;
        if (!continues)
        {
            batches.Add(new Batch
            {
                Texture = texture,
                Blend = blend,
                IsOpaque = true,
                IsStencil = addingStencils,
                Masking = masking,
                Clip = clip,
                FirstVertex = firstVertex,
                FirstIndex = indices.Count,
            });
        }
        // The reference points into the list's storage, so the caller's changes land in the batch
        // itself; no batch may be added while it is held.
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.IsOpaque &= isOpaque;
        return ref batch;
    }

    /// <summary>
    /// A turned or slanted rectangle is refused, since its bounding box can cover corners that it
    /// leaves bare. Edges are rounded first, so one at 0.4 counts as 0.
    /// </summary>
    private bool CoversOutput(Rect rect, Matrix3x2 toOutput) =>
        toOutput is { M12: 0, M21: 0 } && BoxOf(rect, toOutput).Intersect(Output) == Output;

    private static PixelBox BoxOf(Rect rect, Matrix3x2 toOutput)
    {
        var area = rect.Transformed(toOutput);
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new PixelBox((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}

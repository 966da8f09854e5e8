namespace Engine;

/// <summary>A named group of a drawing. <c>Pivot</c> and <c>Box</c> are in canvas pixels, y down.</summary>
/// <param name="Line">Where the group stands in the drawing's source.</param>
/// <param name="Box">The exact bounds of the group with its children.</param>
/// <param name="HitPolygons">In units about the pivot, y up; a layer without a picture can have them too.</param>
public sealed record DrawingLayer(
    string Id, string? Parent, int Line, Vector2 Pivot, Rect Box, Sprite? Sprite, IReadOnlyList<Vector2[]> HitPolygons)
{
    /// <summary>The box in units about the pivot, y up.</summary>
    public Rect LocalBox
    {
        get
        {
            var corner = Drawing.ToUnits(new Vector2(Box.X, Box.Y + Box.Height), Pivot);
            return new Rect(corner.X, corner.Y, Box.Width / GameScreen.PixelsPerUnit, Box.Height / GameScreen.PixelsPerUnit);
        }
    }
}

/*
 * Each setter reads the whole position, replaces the wanted coordinates and writes the whole back,
 * since a single coordinate of the property's value cannot be assigned in place. SetX(5) at (1, 2,
 * 3) writes (5, 2, 3). The Local variants do the same relative to the parent.
 */
namespace Vesk_common.General.Extentions;

/// <summary>Sets some coordinates of a position and keeps the others.</summary>
public static class TransformXts
{
    extension(Transform transform)
    {
        public void SetX(float x) => transform.Position = transform.Position with { X = x };

        public void SetY(float y) => transform.Position = transform.Position with { Y = y };

        public void SetZ(float z) => transform.Position = transform.Position with { Z = z };

        public void SetXY(float x, float y) => transform.SetXY(new Vector2(x, y));

        // Hands on the current Z, so a move in the plane keeps its depth.
        public void SetXY(Vector2 place) => transform.Position = place.At(transform.Position.Z);

        public void SetLocalX(float x) => transform.LocalPosition = transform.LocalPosition with { X = x };

        public void SetLocalY(float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };

        public void SetLocalZ(float z) => transform.LocalPosition = transform.LocalPosition with { Z = z };

        public void SetLocalXY(float x, float y) => transform.SetLocalXY(new Vector2(x, y));

        public void SetLocalXY(Vector2 place) => transform.LocalPosition = place.At(transform.LocalPosition.Z);
    }
}

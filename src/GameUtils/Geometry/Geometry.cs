/*
 * Finds the missing coordinate of a point on a line: the other forms pass their numbers down to
 * the static CalculateY on floats, which CalculateX calls with the axes swapped.
 */
namespace Custom;

/// <summary>Shapes of the plane.</summary>
public static class Geometry
{
    /// <summary>The straight line through two points.</summary>
    public sealed class Line2D(float X1, float Y1, float X2, float Y2)
    {
        public Line2D(Vector2 point1, Vector2 point2)
            : this(point1.X, point1.Y, point2.X, point2.Y)
        {
        }

        public Vector2 Point1 => new(X1, Y1);

        public Vector2 Point2 => new(X2, Y2);

        /// <summary>
        /// Points (0, 0) and (2, 4) with x = 3 give 0 + 4 * 3 / 2 = 6. Equal x1 and x2 divide by
        /// zero, which in floats gives an infinity or NaN, not an exception.
        /// </summary>
        public static float CalculateY(float x1, float y1, float x2, float y2, float x) => y1 + (y2 - y1) * (x - x1) / (x2 - x1);

        public static float CalculateX(float x1, float y1, float x2, float y2, float y) => CalculateY(y1, x1, y2, x2, y);

        public static float CalculateY(Vector2 point1, Vector2 point2, float x) => CalculateY(point1.X, point1.Y, point2.X, point2.Y, x);

        public static float CalculateX(Vector2 point1, Vector2 point2, float y) => CalculateX(point1.X, point1.Y, point2.X, point2.Y, y);

        public float CalculateY(float x) => CalculateY(Point1, Point2, x);

        public float CalculateX(float y) => CalculateX(Point1, Point2, y);
    }
}

namespace Baker.Sound;

/// <summary>A value that glides through evenly spaced points, written <c>200>800>300</c>. Most have one point.</summary>
internal sealed class Sweep(params double[] points)
{
    public double At(double progress)
    {
        if (points.Length == 1)
        {
            return points[0];
        }

        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return double.Lerp(points[index], points[index + 1], place - index);
    }
}

namespace Engine;

/// <summary>Colours blended along a line from 0 to 1.</summary>
public sealed class Gradient
{
    public List<Color> Colors = [];

    /// <summary>Where each colour lies, rising. Without one for every colour, they are spread evenly.</summary>
    public List<float> Stops = [];

    public Color Evaluate(float at)
    {
        if (Colors.Count < 2)
            return Colors.Count == 1 ? Colors[0] : Color.White;
        var next = 1;
        while (next < Colors.Count - 1 && StopOf(next) < at)
            next++;
        var (from, to) = (StopOf(next - 1), StopOf(next));
        return at >= to ? Colors[next]
            : at <= from ? Colors[next - 1]
            : Color.Lerp(Colors[next - 1], Colors[next], (at - from) / (to - from));
    }

    private float StopOf(int index) => Stops.Count == Colors.Count ? Stops[index] : (float)index / (Colors.Count - 1);
}

/// <summary>The elements of a sequence from one index to another, both included.</summary>
public readonly struct UglySpan : IEnumerable
{
    private readonly IEnumerable source;
    private readonly int from;
    private readonly int to;

    public UglySpan(IEnumerable enumerable, int indexFrom, int indexTo)
    {
        // Equal indices are allowed and give one element.
        if (indexFrom < 0 || indexTo < indexFrom) throw new ArgumentException($"{indexFrom} to {indexTo} is no range of indices.");
        (source, from, to) = (enumerable, indexFrom, indexTo);
    }

    public IEnumerator GetEnumerator()
    {
        var index = 0;
        foreach (var item in source)
        {
            // From 1 to 3 of a, b, c, d, e gives b, c, d. If the source ends earlier, what there
            // is of the range is given, without an error.
            if (index >= from && index <= to) yield return item;
            index++;
        }
    }

    public T[] ToArray<T>() => [.. this.Cast<T>()];
}

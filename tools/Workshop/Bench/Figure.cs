namespace Workshop;

/// <summary>One measured figure and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, double Limit)
{
    public bool Holds => Value <= Limit;

    public void Print()
    {
        Console.WriteLine(FormattableString.Invariant($"{Name} {Value:0.###}"));
        if (!Holds) Console.Error.WriteLine(FormattableString.Invariant($"{Name} is over its limit of {Limit}."));
    }
}

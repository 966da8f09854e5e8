namespace Scene27;

/// <summary>A figure that a step accepts, made of sticks laid out as it must be copied. Its first stick is its anchor.</summary>
public sealed class Pattern : Component
{
    public Stick[] sticks = [];

    /// <summary>Where each stick after the first lies from the first, in their parent.</summary>
    public Vector2[] directions { get; private set; } = [];

    /// <summary>How many sticks of each form the figure has.</summary>
    public Dictionary<Stick.Type, int> dictTypeCounts { get; private set; } = [];

    public void Initialize()
    {
        foreach (var stick in sticks) stick.Initialize(null, null);
        var anchor = sticks[0].InitialPosition.XY;
        directions = [.. sticks.Skip(1).Select(stick => stick.InitialPosition.XY - anchor)];
        dictTypeCounts = sticks.CountBy(stick => stick.type).ToDictionary();
    }

    /// <summary>Whether so many sticks, grouped by form, are exactly the figure's forms in its counts, wherever they lie.</summary>
    public bool HasCounts(int count, ILookup<Stick.Type, Stick> byType) =>
        count == sticks.Length && dictTypeCounts.All(each => byType[each.Key].Count() == each.Value);

    /// <summary>
    /// Whether these sticks, all that lie on the field, make the figure: exactly its forms in its counts, and some stick of the anchor's
    /// form from which a stick of each other's form lies nearer than the tolerance to where the figure has it. One stick may stand for two.
    /// </summary>
    public bool IsLaidBy(IReadOnlyList<Stick> onField, ILookup<Stick.Type, Stick> byType, float accuracy)
    {
        if (!HasCounts(onField.Count, byType)) return false;
        return byType[sticks[0].type].Any(anchor => sticks.Skip(1).Zip(directions).All(wanted =>
            byType[wanted.First.type].Any(stick => Vector2.Distance(stick.tr.LocalPosition.XY - anchor.tr.LocalPosition.XY, wanted.Second) < accuracy)));
    }
}

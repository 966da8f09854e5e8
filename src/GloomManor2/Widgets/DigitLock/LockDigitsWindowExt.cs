/// <summary>A digit lock that further codes open too.</summary>
public class LockDigitsWindowExt : LockDigitsWindow
{
    /// <summary>
    /// These only widen the test: Unlock still sets trueCombination.
    /// </summary>
    public Combination[] additionalTrueCombinatios = [];

    /// <summary>
    /// Each further code must match in full, digit by digit; digits from different codes do not add
    /// up to a match.
    /// </summary>
    public override bool IsCombinationRight() =>
        base.IsCombinationRight() || Array.Exists(additionalTrueCombinatios, code => combination.SequenceEqual(code.combination));

    public override void Validate(Action<string> reportMistake)
    {
        base.Validate(reportMistake);
        // A code whose length differs from the number of rollers could never match.
        foreach (var code in additionalTrueCombinatios) ValidateCode(code.combination, nameof(additionalTrueCombinatios), reportMistake);
    }

    /// <summary>One further code.</summary>
    public class Combination
    {
        public List<int> combination = [];
    }
}

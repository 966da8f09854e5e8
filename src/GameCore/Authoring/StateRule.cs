/*
 * Works in two passes over the scene's state pairs. The first enters each local checkpoint that is
 * set, with its value, in the scene's local container; the second looks up every pair by its kind
 * and reports names or values that are not known. The order matters, since the second pass reads
 * the list that the first one fills.
 */
using static CheckStatePair;

/// <summary>A scene's checkpoints are declared by being set. Every state that it reads or sets must exist, and be able to have that value.</summary>
public sealed class StateRule : IContentRule
{
    public void Apply(BuiltContent content)
    {
        var pairs = content.All<CheckStatePair>();
        var local = content.All<CheckStatesContainer>().Find(container => container.type == CheckStatesContainer.Type.Local);
        // Comes before the IsChecked test, so unchecked content gets its declarations too. Logic
        // pairs are left out, so testing a state does not declare it.
        foreach (var set in pairs.Where(pair => pair is { valueType: ValType.LocalSceneCheckpoint } and not CheckStateLogicPair)) Declare(local, set);
        if (!content.IsChecked || content.SceneName is null) return;

        // Keeps duplicates, which the search for twice-used names below counts.
        var hints = content.All<Hint>().ConvertAll(hint => hint.Id);
        foreach (var pair in pairs)
        {
            // With no local container the list is empty, so every local pair is reported.
            var mistake = pair.valueType switch
            {
                ValType.LocalSceneCheckpoint => Undeclared(pair, local?.infosList ?? []),
                ValType.GlobalCheckpoint => Undeclared(pair, CheckStateInfo.LoadGlobalCheckStateInfos()),
                ValType.InventoryItem => Unknown("item", pair.stateKey, ItemRule.Keys),
                ValType.Hint => Unknown("hint", pair.stateKey, hints),
                _ => Unknown("flag", pair.stateKey, Enum.GetNames<CustomFlag>()),
            };
            if (mistake is not null) content.Report(pair, mistake);
        }

        foreach (var twice in content.All<Hint>().Where(hint => hints.Count(id => id == hint.Id) > 1)) content.Report(twice, $"Two hints are named '{twice.Id}'.");
    }

    /// <summary>
    /// Null means that the name is valid; other rules share this check.
    /// </summary>
    internal static string? Unknown(string kind, string name, IReadOnlyCollection<string> valid) => valid.Contains(name) ? null : Spelling.Unknown(kind, name, valid);

    private static void Declare(CheckStatesContainer? container, CheckStatePair set)
    {
        if (container is null) return;
        var info = container.infosList.Find(each => each.name == set.stateKey);
        if (info is null) container.infosList.Add(info = new CheckStateInfo { name = set.stateKey });
        // A union adds each value once: setting open, closed and open again leaves open and
        // closed.
        info.posibleValues = [.. info.posibleValues.Union([set.stateVal])];
    }

    /// <summary>
    /// Tests the name's first character, then the name, then the value, and gives only the first
    /// mistake.
    /// </summary>
    private static string? Undeclared(CheckStatePair pair, List<CheckStateInfo> declared) =>
        SavedName.StartsWithDigit(pair.stateKey) ? "A state's name must not start with a digit."
        : declared.Find(info => info.name == pair.stateKey) is { } known ? Unknown($"value of {known.name}", pair.stateVal, known.posibleValues)
        : Spelling.Unknown("state (nothing sets it)", pair.stateKey, declared.Select(info => info.name));
}

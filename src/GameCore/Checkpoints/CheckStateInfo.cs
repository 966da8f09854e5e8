/// <summary>The declaration of one checkpoint.</summary>
public class CheckStateInfo
{
    public string name = null!;
    public string defValue = "False";
    public string[] posibleValues = ["False", "True"];

    /// <summary>
    /// A missing asset yields an empty list, so every global key then counts as undeclared.
    /// </summary>
    public static List<CheckStateInfo> LoadGlobalCheckStateInfos() =>
        [.. Resources.Load<CheckStateInfoList_SO>("CheckStateInfoList_Global")?.infosList ?? []];
}

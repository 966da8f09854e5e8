using System.Text.RegularExpressions;

/// <summary>An inventory item. The name of the asset is its key.</summary>
public sealed class ItemInfo : Asset, IValidated
{
    /// <summary>The folder of the items that serve outside the chapters.</summary>
    public const string TemplatePath = "InventoryItems";

    /// <summary>What the character calls it.</summary>
    public new Term Name = null!;

    private readonly HashSet<object> iconOwners = [];

    [Authored]
    private Sprite? iconReference = null;

    [Authored]
    private AnimationGraph? uiAnimatorCtrl = null;

    private Sprite? loadedIcon;

    public string Key => base.Name;

    [Authored]
    public bool CanCombine { get; private set; }

    /// <summary>The key of the item that this one can be dropped on; <c>*</c> stands for any run of letters and digits.</summary>
    [Authored]
    public string CombineItemKey { get; private set; } = "";

    [Authored]
    public string ResultItemKey { get; private set; } = "";

    [Authored]
    public SoundClip? UiSelectSound { get; private set; }

    /// <summary>Played by the item's slot in place of the icon.</summary>
    public AnimationGraph? AnimatorCtrl => uiAnimatorCtrl;

    /// <summary>One-sided: whether this item names the other.</summary>
    public bool IsCombinableWith(ItemInfo other) =>
        CanCombine && other.CanCombine && (other.Key == CombineItemKey || IsInAsterixMask(other.Key, CombineItemKey));

    public Sprite? LoadIcon(object owner)
    {
        if (iconReference is null)
        {
            Log.Error($"ItemInfo.LoadIcon: iconReference.RuntimeKey is null. This={Key}");
            return null;
        }

        if (loadedIcon is null) iconReference.Texture.Preload();
        iconOwners.Add(owner);
        return loadedIcon = iconReference;
    }

    public void ReleaseIcon(object owner)
    {
        if (iconOwners.Remove(owner) && iconOwners.Count == 0) FonceUnloadIcon();
    }

    public void FonceUnloadIcon()
    {
        iconOwners.Clear();
        loadedIcon = null;
    }

    public void Validate(Action<string> reportMistake)
    {
        if (iconReference is null && uiAnimatorCtrl is null) reportMistake($"The item '{Key}' has no iconReference.");
    }

    /// <summary>The result that the first of two items names, or else the second; an error if neither does.</summary>
    internal static string? ResultOf(ItemInfo first, ItemInfo second)
    {
        var result = first.ResultItemKey != "" ? first.ResultItemKey : second.ResultItemKey;
        if (result != "") return result;
        Log.Error("Item combine result is not defined!");
        return null;
    }

    private static bool IsInAsterixMask(string key, string mask)
    {
        var expression = mask.Replace("*", @"\w*");
        var matches = Regex.Matches(key, expression);
        Log.Message($"s {key}, m {expression}, matches.Count {matches.Count}");
        return matches is [var only] && only.Value == key;
    }
}

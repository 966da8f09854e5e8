/*
 * Names a piece of game state with a value, and reads it from text, checks it and writes it to the
 * game. Read splits a line into type, key and value. Set runs Validate first and then stores the
 * value where valueType points: checkpoints, inventory, hints, options or chapter endings. Values
 * are strings throughout; a checkpoint accepts whatever its declaration lists, the other types
 * just "True" or "False".
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>
/// A named piece of game state with a value. Content writes it as one line: <c>DoorOpen</c>, <c>not DoorOpen</c>, <c>View = jars</c>,
/// or the same after <c>global</c>, <c>has</c>, <c>hint</c> or <c>flag</c>.
/// </summary>
public class CheckStatePair : IParsable<CheckStatePair>
{
    public string stateKey = "";
    public string stateVal = "";
    public ValType valueType;

    private static readonly Dictionary<string, ValType> Prefixes = new()
    {
        ["global"] = ValType.GlobalCheckpoint,
        ["has"] = ValType.InventoryItem,
        ["hint"] = ValType.Hint,
        ["flag"] = ValType.CustomFlag,
    };

    public enum ValType
    {
        /// <summary>
        /// Must stay the first member: when Read finds no known prefix, the failed lookup writes
        /// the enum's default, which is this one.
        /// </summary>
        LocalSceneCheckpoint,
        GlobalCheckpoint,
        InventoryItem,
        Hint,
        CustomFlag,
    }

    public enum CustomFlag
    {
        Accelerometer,
        MultiTouch,
        NormalEndingCompleted,
        AlternativeEndingCompleted,
        iOS,
    }

    /// <summary>
    /// Null unless stateKey parses as a flag; the names are case-sensitive.
    /// </summary>
    protected CustomFlag? Flag => Enum.TryParse<CustomFlag>(stateKey, out var flag) ? flag : null;

    public static string BoolToString(bool value) => value ? "True" : "False";

    /// <summary>
    /// Accepts the exact spellings that BoolToString writes; "true" gives null.
    /// </summary>
    public static bool? StringToBool(string? text) => text switch { "True" => true, "False" => false, _ => null };

    public static CheckStatePair Parse(string s, IFormatProvider? provider = null) => Read(new CheckStatePair(), s);

    public static bool TryParse(string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out CheckStatePair result) =>
        Parsing.Try(s, out result);

    /// <summary>
    /// Both parts go through the virtual overload, so a subclass can change what counts as empty
    /// for key and value alike.
    /// </summary>
    public virtual bool IsNullOrEmpty() => IsNullOrEmpty(stateKey) || IsNullOrEmpty(stateVal);

    public virtual bool IsValid(out string error)
    {
        // Set beforehand because an empty pair never reaches IsValuesValid, which otherwise
        // overwrites the message, with an empty one on success.
        error = "State is null or empty";
        return !IsNullOrEmpty() && IsValuesValid(out error);
    }

    public bool Validate(Entity? logErrorObj)
    {
        if (IsValid(out var error)) return true;
        Log.Error($"Invalid CheckStatePair! stateKey='{stateKey}' stateVal='{stateVal}', type = '{valueType}', error = '{error}'", logErrorObj);
        return false;
    }

    public void Set(Entity? logErrorObj)
    {
        if (!Validate(logErrorObj)) return;
        // isTrue has no meaning for checkpoints, which store stateVal itself; for the other types
        // Validate has already ruled out anything but the two spellings.
        var (root, isTrue) = (DezariZozoz.Instance, StringToBool(stateVal) == true);
        switch (valueType, Flag)
        {
            // The current value includes the declared default, so setting a checkpoint to what it
            // already reads as matches no case: nothing is stored and no change is announced.
            case (ValType.LocalSceneCheckpoint, _) when CheckpointManager.GetLocalSceneCheckPoint(stateKey, logErrorObj) != stateVal:
                root.Checkpoints.SetLocalSceneCheckpoint(stateKey, stateVal);
                break;
            case (ValType.GlobalCheckpoint, _) when CheckpointManager.GetGlobalCheckPoint(stateKey, logErrorObj) != stateVal:
                root.Checkpoints.SetGlobalCheckpoint(stateKey, stateVal);
                break;
            case (ValType.InventoryItem, _): InventoryChangeObject.ChangeInventory(stateKey, isTrue ? InventoryItemAction.ADD : InventoryItemAction.REMOVE); break;
            case (ValType.Hint, _) when isTrue: HintSystem.inst.AddHintIdToRewarded(stateKey); break;
            // Reached just for false, because the case above takes true; their order matters.
            case (ValType.Hint, _): HintSystem.inst.RemoveHintFromRewarded(stateKey); break;
            case (ValType.CustomFlag, CustomFlag.Accelerometer): Options.inst.useAccelerometer.Value = isTrue; break;
            case (ValType.CustomFlag, CustomFlag.MultiTouch): Options.inst.multitouch.Value = isTrue; break;
            case (ValType.CustomFlag, CustomFlag.NormalEndingCompleted): ChaptersManager.Chapter3_NormalEndingCompleted = isTrue; break;
            case (ValType.CustomFlag, CustomFlag.AlternativeEndingCompleted): ChaptersManager.Chapter3_AlternativeEndingCompleted = isTrue; break;
        }
    }

    /// <summary>
    /// Fills and returns the pair it was given, so a subclass keeps its own type and whatever it
    /// set before, such as eqMode. Throws FormatException if the words fit no form.
    /// </summary>
    protected static T Read<T>(T pair, string text)
        where T : CheckStatePair
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).AsSpan();
        // Needs a word after it, so a lone "not" is read as a key.
        var negated = words is ["not", _, ..];
        if (negated) words = words[1..];
        // A prefix is not one when "=" follows: "has = True" sets a local checkpoint called has.
        // For "not has key", "not" and "has" are dropped in turn, leaving the key "key" with the
        // value "False".
        if (words is [var first, not "=", ..] && Prefixes.TryGetValue(first, out pair.valueType)) words = words[1..];
        (pair.stateKey, pair.stateVal) = words switch
        {
            [var key] => (key, BoolToString(!negated)),
            [var key, "=", var value] when !negated => (key, value),
            _ => throw new FormatException($"'{text}' is not a state: write NAME, not NAME, NAME = VALUE, has ITEM, global NAME, hint ID or flag NAME."),
        };
        return pair;
    }

    protected virtual bool IsNullOrEmpty(string? str) => string.IsNullOrEmpty(str);

    protected bool IsValuesValid(out string error)
    {
        // Worked out up front for the types that hold a boolean; checkpoints ignore it and use
        // their declared values.
        var boolError = StringToBool(stateVal) is null ? "Invalid state value" : "";
        // Hints are sought among the Hint components of the scene, so an id that none of them has
        // is refused here, and by Set as well.
        error = valueType switch
        {
            ValType.LocalSceneCheckpoint => CheckpointError(CheckStatesContainer.local),
            ValType.GlobalCheckpoint => CheckpointError(CheckStatesContainer.global),
            ValType.InventoryItem => DezariZozoz.Instance.Inventory.GetItemByKey(stateKey) is null ? "Invalid inventory item" : boolError,
            ValType.Hint => PlumUtils.GetAllComponentsInScene<Hint>().Any(hint => hint.Id == stateKey) ? boolError : "Invalid hint id",
            ValType.CustomFlag => Flag is null ? "Invalid state key" : boolError,
            _ => throw new NotImplementedException(),
        };
        return error == "";
    }

    /// <summary>
    /// A missing container and an undeclared key give the same error; the value is looked at after
    /// both are found.
    /// </summary>
    private string CheckpointError(CheckStatesContainer? container) =>
        container?.infosDict.GetValueOrDefault(stateKey) is not { } info ? "Invalid state key"
        : info.posibleValues.Contains(stateVal) ? "" : "Invalid state value";
}

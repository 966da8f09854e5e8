/*
 * Tests whether a piece of game state equals, or differs from, a wanted value. Parse picks the
 * mode from the text and leaves the rest to the base class's Read. CalcResult fetches the current
 * value with GetProgressValue, which chooses the source by valueType, and hands it to
 * CalcResultByValue for an exact string comparison.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>A check state compared with a value. Besides the forms of a pair, content can write <c>View != jars</c>.</summary>
public class CheckStateLogicPair : CheckStatePair, IParsable<CheckStateLogicPair>
{
    public EqMode eqMode;

    public enum EqMode
    {
        isEq,
        isNot,
    }

    /// <summary>
    /// Read knows just "=", so "View != jars" is passed on as "View = jars" with the mode already
    /// set to isNot.
    /// </summary>
    public static new CheckStateLogicPair Parse(string s, IFormatProvider? provider = null) =>
        Read(new CheckStateLogicPair { eqMode = s.Contains(" != ") ? EqMode.isNot : EqMode.isEq }, s.Replace(" != ", " = "));

    public static bool TryParse(string? s, IFormatProvider? provider, [MaybeNullWhen(false)] out CheckStateLogicPair result) =>
        Parsing.Try(s, out result);

    public bool CalcResult(Entity? logErrorObj) => CalcResultByValue(GetProgressValue(logErrorObj), logErrorObj);

    public virtual bool CalcResultByValue(string? val, Entity? logErrorObj)
    {
        // Evaluated from the left: if the value is null and stateVal is "jars", the first
        // comparison is false, which fails isEq and satisfies isNot.
        if (Enum.IsDefined(eqMode)) return stateVal == val == (eqMode == EqMode.isEq);
        Log.Error("Argument is incompartible to CalcResultByValue()", logErrorObj);
        return false;
    }

    public string? GetProgressValue(Entity? logErrorObj)
    {
        if (valueType == ValType.CustomFlag && Flag is null)
        {
            Log.Error("Cannot parse Option", logErrorObj);
            return null;
        }

        // The last arm serves custom flags; one without a case of its own, such as iOS, reads as
        // "False".
        return valueType switch
        {
            ValType.LocalSceneCheckpoint => CheckpointManager.GetLocalSceneCheckPoint(stateKey, logErrorObj),
            ValType.GlobalCheckpoint => CheckpointManager.GetGlobalCheckPoint(stateKey, logErrorObj),
            ValType.InventoryItem => BoolToString(DezariZozoz.Instance.Inventory.PlayerHasItem(stateKey)),
            ValType.Hint => BoolToString(HintSystem.inst.IsHintWasRewarded(stateKey)),
            _ => BoolToString(Flag switch
            {
                CustomFlag.Accelerometer => Options.inst.useAccelerometer.Value,
                CustomFlag.MultiTouch => Options.inst.multitouch.Value,
                CustomFlag.NormalEndingCompleted => ChaptersManager.Chapter3_NormalEndingCompleted,
                CustomFlag.AlternativeEndingCompleted => ChaptersManager.Chapter3_AlternativeEndingCompleted,
                _ => false,
            }),
        };
    }
}

using Vesk_common.Cheats.Core;

namespace TOL;

/// <summary>Opens the developer panel when the last ten presses and releases were the gesture code of the settings.</summary>
public sealed class TolGestureCodeCatcher : Component
{
    public const string CodeSetting = "developerPanel/gestures";

    private GestureCode? _codeSwypes;

    /// <summary>What one press and release was; the same kinds as the framework's, kept apart from them.</summary>
    public enum SwypeType
    {
        None,
        Up,
        Down,
        Left,
        Right,
        Tap,
    }

    protected override void OnEnable() => _codeSwypes = null;

    protected override void OnUpdate()
    {
        _codeSwypes ??= new GestureCode(Resources.Settings<List<SwypeType>>(CodeSetting).ConvertAll(gesture => (Vesk_common.Cheats.Core.SwypeType)gesture));
        if (_codeSwypes.WasEntered()) EnableCheats();
    }

    private static void EnableCheats() => CHEATS.UI.CheatsUI.Instance?.Object.SetActive(true);
}

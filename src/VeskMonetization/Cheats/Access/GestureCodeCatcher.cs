namespace Vesk_common.Cheats.Core;

/// <summary>Switches the tools on or off, on any device, when the gesture code of the settings is entered.</summary>
public sealed class GestureCodeCatcher : Component
{
    private CheatService _cheatService = null!;
    private GestureCode _codeSwypes = null!;

    [Inject]
    public void Construct(CheatService cheatService) => _cheatService = cheatService;

    public void EnableCheats() => _cheatService.Toggle();

    protected override void OnStart() => _codeSwypes = new GestureCode(Resources.Settings<List<SwypeType>>("developerTools/gestures"));

    protected override void OnUpdate()
    {
        if (_codeSwypes.WasEntered()) EnableCheats();
    }
}

/*
 * Forwards each name to the world entered by the calling code, looked up anew at every access, so
 * a kept service stays with its old world when another is entered. Without an entered world, every
 * name throws InvalidOperationException through World.Running. While a world is being constructed,
 * services not yet assigned read as null.
 */
namespace Engine;

/// <summary>The services of the world that this code runs in. Every module imports these names.</summary>
public static class Current
{
    public static Clock Time => World.Running.Time;

    public static LogBook Log => World.Running.Log;

    public static SoundMixer Audio => World.Running.Audio;

    public static Dice Rng => World.Running.Rng;

    public static ObjectStage Stage => World.Running.Stage;

    public static ContentLibrary Resources => World.Running.Resources;

    public static ContentPackages Packages => World.Running.Packages;

    public static Localizer Texts => World.Running.Texts;

    public static PreferenceStore Preferences => World.Running.Preferences;

    public static RunningApp App => World.Running.App;

    public static DeviceFacts Device => World.Running.Host.Device;

    public static WebAccess Web => World.Running.Web;

    public static PhysicsSpace Physics => World.Running.Physics;

    public static SceneDirector Scenes => World.Running.Scenes;

    public static GameScreen Screen => World.Running.Screen;

    public static PlayerInput Input => World.Running.Input;
}

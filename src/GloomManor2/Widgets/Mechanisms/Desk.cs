/// <summary>
/// A mechanism whose clip runs only while a button is held, with a swelling sound and the music turned down. A drag that pulls the
/// held button back, against the way the clip goes, lets go of it and is answered.
/// </summary>
public class Desk : Component
{
    /// <summary>How far, in screen pixels, a held button may be drawn back before it counts as pulled.</summary>
    public const float PullSlack = 40;

    public SoundClip? animSoundLooped;
    public PlayAnim playAnim = null!;
    public ChangeMixerGroupVolume? groupVolume;
    public float startVolume;
    public float maxVolume = 1;
    public float volumeSpeed = 1;
    public float musicVolumDuringAnim = 0.5f;

    /// <summary>The way the clip moves it, on the screen: 1 to the right, -1 to the left.</summary>
    public float pushDirection = 1;

    /// <summary>Raised when a drag pulls the held button back.</summary>
    public SceneEvent Pulled = new();

    private ClipState state = null!;
    private SoundManager.SoundHandle sound;
    private float animationProgressTime;

    /// <summary>The desk moves one way only, so this button has no effect.</summary>
    public bool leftBtnPushed { get; private set; }

    public bool rightBtnPushed { get; private set; }

    private bool IsMoving => state.Speed != 0;

    public void LeftBtnPushed(bool pushed) => leftBtnPushed = pushed;

    public void RightBtnPushed(bool pushed) => rightBtnPushed = pushed;

    /// <summary>For the drags of the held button: one drawn back against the way it moves stops it, once a press.</summary>
    public void ButtonDragged(PointerEvent pointer)
    {
        if (!rightBtnPushed || (pointer.Position.X - pointer.PressPosition.X) * pushDirection > -PullSlack) return;
        rightBtnPushed = false;
        Pulled.Invoke();
    }

    protected override void OnCreate() => DezariZozoz.Instance.Scenes.OnBeforeSceneStartLoading += RestoreMusicAtOnce;

    protected override void OnEnable()
    {
        playAnim.PlayDefinedClip();
        state = playAnim.Anim[playAnim.ClipName];
        (state.Time, state.Speed) = (animationProgressTime, 0);
        playAnim.Anim.Sample();
    }

    protected override void OnUpdate()
    {
        if (rightBtnPushed && !IsMoving) StartMoving();
        else if (!rightBtnPushed && IsMoving) StopMoving();
        if (IsMoving) sound.Volume = Maths.Lerp(sound.Volume, maxVolume, Time.DeltaTime * volumeSpeed);
    }

    protected override void OnLateUpdate() => animationProgressTime = state.Time;

    protected override void OnDisable()
    {
        (leftBtnPushed, rightBtnPushed) = (false, false);
        StopMoving();
    }

    protected override void OnDestroy() => DezariZozoz.Existing?.Scenes.OnBeforeSceneStartLoading -= RestoreMusicAtOnce;

    private void StartMoving()
    {
        state.Speed = 1;
        SoundManager.Play(animSoundLooped, startVolume, loop: true, out sound);
        groupVolume.OrNull()?.LerpToVolume(musicVolumDuringAnim);
    }

    private void StopMoving()
    {
        state.Speed = 0;
        sound.Stop();

        // One that is being hidden together with the desk could not finish a fade.
        if (groupVolume is { IsLive: true, Object.ActiveInHierarchy: true }) groupVolume.LerpToVolume(1);
        else groupVolume.OrNull()?.SetVolume(1);
    }

    private void RestoreMusicAtOnce(string sceneName, float minimalDelay) => groupVolume.OrNull()?.SetVolume(1);
}

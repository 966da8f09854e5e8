/// <summary>Grows a picked-up object in the middle of the screen and flies it to the inventory bar. One runs at a time.</summary>
public sealed partial class PickUpAnimController : Component
{
    private const string DefaultBlocker = "PickUpBlocker";

    /// <summary>Covers the scene while the animation runs, and skips it on a tap. Unless given, the resource "PickUpBlocker".</summary>
    public OnColliderClick? animBlockerTemplate;

    public AnimationType animationType = AnimationType.UsingItemInfoSprite;
    public PlaySoundOn playSoundOn;
    public ChangeMaskInteraction changeMaskInteractionTo;

    /// <summary>Half of it for the growing, half for the flight.</summary>
    public float animMoveTime = 0.5f;

    public float animShowItemTime = 0.5f;
    public int sortingOrderDuringAnim = 10;
    public float animScale = 2;
    public string moveTargetOnUIName = "InventoryItemMoveTarget";
    public SceneObject[] disableOnAnimStart = [];
    public SceneObject[] enableOnAnimStart = [];
    public SceneEvent onPickUpAnimEnd = new();

    private static OnColliderClick? sceneBlocker;
    private static PickUpAnimController? activeAnim;

    private Routine? routine;
    private (Vector3 Position, Vector3 Scale)? initial;
    private AnimData animData = null!;
    private bool useUnscaledTime;

    public enum AnimationType
    {
        UsingInSceneSprite,
        UsingItemInfoSprite,
    }

    public enum PlaySoundOn
    {
        AnimEnd,
        AnimStart,
    }

    /// <summary>False when the caller must make its change at once itself. A request during this controller's own run is dropped.</summary>
    public bool StartPickUpAnim(AnimData? data)
    {
        if (!IsLive || (activeAnim.IsAlive() && activeAnim != this) || data is null) return false;
        if (routine is not null)
        {
            Log.Message("Pick up anim already started");
            return true;
        }

        initial ??= (Transform.Position, Transform.LocalScale);
        (activeAnim, animData) = (this, data);
        routine = StartRoutine(PickUpAnim(initial.Value.Position, initial.Value.Scale));
        return true;
    }

    public void SkipAnim()
    {
        if (routine is not null) OnAnimEnd();
    }

    /// <summary>Breaks off without the caller's change; see <see cref="OnDisable"/> for a view closed during the flight.</summary>
    public void StopAnim()
    {
        if (routine is not null) PutBack();
        if (activeAnim == this) activeAnim = null;
    }

    // A view that closes during the flight must not take the item with it: the change is made, without the rest of the show.
    protected override void OnDisable()
    {
        var change = routine is not null ? animData.onAnimEnd : null;
        StopAnim();
        change?.Invoke();
    }

    private static void SetActive(SceneObject[] things, bool active)
    {
        foreach (var thing in things) thing.SetActive(active);
    }

    private IEnumerator PickUpAnim(Vector3 start, Vector3 startScale)
    {
        useUnscaledTime |= Time.Scale == 0;
        Block();
        ModifySpriteRenderers();
        var centre = Camera.Main.ViewportToWorld(new Vector2(0.5f)) with { Z = Transform.Position.Z };
        var grown = startScale * new Vector3(animScale, animScale, 1);
        PlaySoundAt(PlaySoundOn.AnimStart);
        SetActive(disableOnAnimStart, false);
        SetActive(enableOnAnimStart, true);

        yield return Move(t =>
            (Transform.LocalScale, Transform.Position) = (Maths.Lerp(startScale, grown, t), Maths.Lerp(start, centre, t)));
        yield return useUnscaledTime ? Wait.RealSeconds(animShowItemTime) : Wait.Seconds(animShowItemTime);
        var target = MoveTarget().At(centre.Z);
        yield return Move(t => Transform.Position = Maths.Lerp(centre, target, t));
        OnAnimEnd();
    }

    private IEnumerator Move(Action<float> pose)
    {
        var (time, half) = (0f, animMoveTime / 2);
        while (time < half)
        {
            time += useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
            pose(time / half);
            yield return null;
        }
    }

    private Vector2 MoveTarget()
    {
        foreach (var group in Enum.GetValues<UiTabGroup>())
        {
            if (Ui.GetCurrentIn(group).OrNull()?.Transform.FindRecurciveBFS(moveTargetOnUIName) is { } target)
            {
                return Camera.Main.ScreenToWorld(target.Position.XY).XY;
            }
        }

        return Camera.Main.ViewportToWorld(new Vector2(1, 0.5f)).XY;
    }

    private void Block()
    {
        if (!sceneBlocker.IsAlive())
        {
            sceneBlocker = (animBlockerTemplate ?? Resources.Load<OnColliderClick>(DefaultBlocker))?.Object.Clone().Get<OnColliderClick>();
            sceneBlocker?.Transform.Position = Camera.Main.Transform.Position + Vector3.UnitZ;
        }

        sceneBlocker?.OnClick.AddListener(SkipAnim);
        sceneBlocker?.Object.SetActive(true);
    }

    private void PutBack()
    {
        routine?.Stop();
        routine = null;
        (Transform.Position, Transform.LocalScale) = initial!.Value;
        ResetSpriteRenderersModifications();
        sceneBlocker?.Object.SetActive(false);
        sceneBlocker?.OnClick.RemoveListener(SkipAnim);
    }

    private void OnAnimEnd()
    {
        PutBack();
        SetActive(disableOnAnimStart, true);
        SetActive(enableOnAnimStart, false);
        PlaySoundAt(PlaySoundOn.AnimEnd);
        animData.onAnimEnd?.Invoke();
        if (activeAnim == this) activeAnim = null;
        onPickUpAnimEnd.Invoke();
    }

    private void PlaySoundAt(PlaySoundOn moment)
    {
        if (playSoundOn != moment || animData.audioClip is not { } clip) return;
        SoundManager.Play(SoundManager.DefaultParams(clip) with { pauseOnZeroTimescale = !useUnscaledTime });
    }

    /// <summary>What to show, what to play, and what to do at the end.</summary>
    public sealed record AnimData(string debugItemName, Sprite? sprite, SoundClip? audioClip, Action? onAnimEnd);
}

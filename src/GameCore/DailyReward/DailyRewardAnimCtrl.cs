/// <summary>Shows the daily reward over the stopped game. Its clip calls <see cref="MoveItem"/>, and the coin's flight ends it.</summary>
public sealed class DailyRewardAnimCtrl : PlayAnim
{
    public Transform item = null!;
    public float animTime = 1;
    public string moveTargetOnUIName = CoinFlight.TargetName;

    private Routine? moveRoutine;
    private bool finished;

    public void MoveItem()
    {
        var button = HintSystem.inst.ui.OrNull();
        var target = CoinFlight.TargetIn(button, moveTargetOnUIName);
        if (button is not null && target is null) Log.Message("Reward_Anim_Move_Target not found! Using right screen edge.");
        moveRoutine?.Stop();
        moveRoutine = StartRoutine(FlyTo(target ?? Camera.Main.ViewportToWorld(Vector2.One).XY));
    }

    protected override void OnEnable()
    {
        if (playOnEnable) Play(ClipName, useUnscaledTime: true);
    }

    // Lost with its scene, it pays nothing, and the reward stays due.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!finished) Shared.Stored<DailyReward>()?.ResumeGame();
    }

    private IEnumerator FlyTo(Vector2 target)
    {
        yield return CoinFlight.Fly(item, target, animTime, share => 1 - share);
        finished = true;
        DailyReward.Instance?.OnRewardAnimEnd();
        Object.Destroy();
    }
}

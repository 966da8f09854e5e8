public sealed partial class DailyReward
{
    private Routine? startAnimRoutine;

    private static UiCanvas? PersistCanvas => PersistObject.GetGm("UI")?.Child("Canvas")?.Get<UiCanvas>();

    public void StartRewardAnim() => StartRewardAnim(force: true);

    public void StartRewardAnim(bool force)
    {
        // A delay of zero or less shows the animation at once, even without force.
        if (force || rewardAnimDelay <= 0)
        {
            // The pointer and the time stay held until ResumeGame, which runs when the animation
            // ends or is destroyed unfinished.
            PersistCanvas?.Pickable = false;
            DezariZozoz.AddTimeStopper(this);
            rewardAnimTemplate.Clone().Transform.Position = Camera.Main.Transform.Position + spawnOffsetFromMainCamera;
            return;
        }

        startAnimRoutine?.Stop();
        startAnimRoutine = StartRoutine(StartAnimLater());
    }

    public void OnRewardAnimEnd()
    {
        ResumeGame();
        getRewardOnNextCheck = false;
        // Read before the save below overwrites the stored date. No stored date, or one in the
        // same minute as currentDate, pays the first amount: by default 2 coins, not 1.
        var isFirst = LoadSavedDate() is not { } saved || Equals(saved, currentDate);
        HintSystem.inst.Coins += isFirst ? firstRewardCurrencyCount : rewardCurrencyCount;

        // At once, in the frame that pays: a fresher date may never arrive.
        SaveDateTime(currentDate);
        // Repeats the save if the date is fresh; a stale one is replaced by the network's new date
        // when that arrives.
        SaveCurrentDate(force: false);
    }

    /// <summary>Gives back the time and the pointer, which the animation holds.</summary>
    internal void ResumeGame()
    {
        PersistCanvas?.Pickable = true;
        DezariZozoz.RemoveTimeStopper(this);
    }

    private IEnumerator StartAnimLater()
    {
        yield return Wait.RealSeconds(rewardAnimDelay);
        // Cleared so that OnDisable does not take the reward for one still waiting to be shown.
        startAnimRoutine = null;
        StartRewardAnim(force: true);
    }
}

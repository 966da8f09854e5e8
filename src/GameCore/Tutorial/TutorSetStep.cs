/// <summary>Lets a scene event move the tutorial to another step.</summary>
public sealed class TutorSetStep : AbstractCheckpointChangeObject
{
    public SetMode setMode;
    /// <summary>
    /// The id of the step to go to, read only in SetCurrent mode.
    /// </summary>
    public string setCurrentAs = "";

    public enum SetMode
    {
        Increase,
        SetCurrent,
        Decrease,
    }

    public override void ChangeChekpoint() => SetStep();

    /// <summary>
    /// Does nothing while no TutorSteps is in use, and TutorSteps itself ignores the call outside
    /// the tutorial.
    /// </summary>
    public void SetStep()
    {
        switch (setMode)
        {
            case SetMode.Increase: TutorSteps.inst?.Increase(); break;
            case SetMode.SetCurrent: TutorSteps.inst?.SetCurrent(setCurrentAs); break;
            case SetMode.Decrease: TutorSteps.inst?.Decrease(); break;
        }
    }

    /// <summary>
    /// Checks nothing: an unknown step id shows up only as the warning from TutorSteps.SetCurrent.
    /// </summary>
    public override void Validate(Entity? logErrorObj)
    {
    }
}

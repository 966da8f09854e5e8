/// <summary>The steps of the tutorial. Each shows its own objects, and the current one is saved.</summary>
public sealed class TutorSteps : PlumBehaviour
{
    private const string CurrentIdKey = "TutorCurrId";

    [Authored]
    private List<Step> _stepsList = [];

    private bool _stepsListIsIdexed;
    private Dictionary<string, Step>? _stepsDict;

    public static TutorSteps? inst { get; private set; }

    /// <summary>
    /// Null until a first step is applied, either the saved one or one that is set during play.
    /// </summary>
    public Step? curr { get; private set; }

    public List<Step> stepsList
    {
        get
        {
            if (_stepsListIsIdexed) return _stepsList;
            // A step's number is its place in the list, given on the first read only; steps moved
            // or added afterwards would not be renumbered. Code that needs num must go through
            // this property.
            foreach (var (num, step) in _stepsList.Index()) step.num = num;
            _stepsListIsIdexed = true;
            return _stepsList;
        }
    }

    public Dictionary<string, Step> stepsDict => _stepsDict ??= MapSteps();

    public bool IsNeedToWork() => TutorAsk.inst?.IsInTutorial == true;

    /// <summary>
    /// False outside the tutorial even if curr still holds a step with that id.
    /// </summary>
    public bool IsStepIs(string id) => IsNeedToWork() && curr?.id == id;

    public void SetCurrent(string id)
    {
        if (!IsNeedToWork()) return;
        if (stepsDict.TryGetValue(id, out var step)) Apply(step);
        else Log.Warning($"Cant set step with id '{id}'.");
    }

    public void Increase() => MoveBy(1);

    public void Decrease() => MoveBy(-1);

    /// <summary>
    /// Hides the old step, shows the new one and saves its id. Null only hides: curr and the saved
    /// id stay as they were.
    /// </summary>
    public void Apply(Step? newStep)
    {
        if (newStep is not null && newStep == curr) return;
        // With no current step yet, any step's objects may be active in the scene, so all are
        // hidden; later only the current step needs it. Hiding comes before showing so that an
        // object used by both steps ends up active.
        foreach (var step in curr is null ? stepsList : [curr]) step.Show(false);
        if (newStep is null) return;
        newStep.Show(true);
        curr = newStep;
        Preferences.SetString(CurrentIdKey, newStep.id);
    }

    protected override void OnCreate()
    {
        // The first list to be created stays in use; a second one touches neither the steps nor
        // the saved id.
        if (inst is not null)
        {
            Log.Warning("The scene already has a list of tutorial steps.", this);
            return;
        }

        inst = this;
        var id = Preferences.GetString(CurrentIdKey, "");
        Step? saved = null;
        if (!string.IsNullOrEmpty(id) && !stepsDict.TryGetValue(id, out saved)) Log.Warning($"Can't find tutor step with id '{id}'");
        // Goes to Apply directly, so a saved step is restored without asking IsNeedToWork. With
        // nothing saved, or an unknown id, this null call hides the objects of all steps.
        Apply(saved);
    }

    protected override void OnStart()
    {
        if (inst == this) TutorAsk.inst?.AskIfNotAsked();
    }

    protected override void OnDestroy()
    {
        // Only the list in use may clear inst; a rejected one must leave the working list
        // reachable.
        if (inst == this) inst = null;
        else Log.Warning("A list of tutorial steps that was never in use is destroyed.", this);
    }

    private void MoveBy(int steps)
    {
        // Stays within the list: in a list of five, Increase at number 4 gives 4 again, and Apply
        // then returns at once. No current step counts as number 0.
        if (IsNeedToWork() && stepsList.Count > 0) Apply(stepsList[Math.Clamp((curr?.num ?? 0) + steps, 0, stepsList.Count - 1)]);
    }

    private Dictionary<string, Step> MapSteps()
    {
        var byId = new Dictionary<string, Step>();
        foreach (var step in stepsList)
        {
            // The first step with an id wins. A later one with the same id cannot be reached by
            // id, but Increase and Decrease still reach it by number.
            if (!byId.TryAdd(step.id, step)) Log.Warning($"Cant add Tutor step with id '{step.id}' because its id is allredy used!");
        }

        return byId;
    }

    /// <summary>One step, and the objects that are shown during it.</summary>
    public sealed class Step
    {
        public string id = "";
        public SceneObject[] controllActive = [];

        public int num { get; internal set; }

        internal void Show(bool shown)
        {
            foreach (var thing in controllActive) PlumUtils.ControllActive(thing, shown);
        }
    }
}

/// <summary>
/// A panel of controls to be worked in a given order. Every click is recorded, one control's clicks in a row as one action; once as many
/// actions are recorded as the order holds, they are compared with it, and a mismatch, or one action too many, resets the panel.
/// </summary>
public abstract class ControlSequence : Puzzle
{
    public SoundClip? solvedSound;

    /// <summary>Seconds between the steps of the blink that a solved panel gives.</summary>
    public float solveAnimBlinkRate = 0.125f;

    public Action[] actionsCorrectOrder = [];
    public Control[] controls = [];

    /// <summary>Answers a control that is worked while the panel has no power, which does nothing.</summary>
    public SceneEvent Unpowered = new();

    /// <summary>Answers a drag of a control, which is worked by taps alone.</summary>
    public SceneEvent Dragged = new();

    private Routine? solveAnim;

    /// <summary>The actions since the last reset.</summary>
    public List<Action> actionsOrder { get; } = [];

    /// <summary>Whether the panel answers clicks now.</summary>
    protected virtual bool IsPowered => true;

    /// <summary>Whether a panel solved in view blinks its spare buttons before it tells its observers; else it tells them at once.</summary>
    protected virtual bool Blinks => true;

    public void Solve()
    {
        Initialize();
        actionsOrder.Clear();
        foreach (var control in controls) control.Reset();
        ShowExpectedStates();
        if (!Solved) SetSolved();
    }

    public void ResetCtrls()
    {
        actionsOrder.Clear();
        foreach (var control in controls) control.Reset();
    }

    public void OnStopButton()
    {
        if (!IsPowered)
        {
            Unpowered.Invoke();
            return;
        }

        ResetCtrls();
        Unsolve();
    }

    /// <summary>A drag on one of its controls has ended.</summary>
    public void OnCtrlDragged()
    {
        if (IsPowered) Dragged.Invoke();
        else Unpowered.Invoke();
    }

    public void OnCtrlClick(Control control)
    {
        if (!IsPowered)
        {
            Unpowered.Invoke();
            return;
        }

        control.Click();
        Record(control);
        control.UpdateStateObjs();
        OnClicked(control);

        if (actionsOrder.Count == actionsCorrectOrder.Length && MatchesOrder())
        {
            if (!Solved) SetSolved();
            return;
        }

        if (actionsOrder.Count >= actionsCorrectOrder.Length) ResetCtrls();
        Unsolve();
    }

    protected override void SetUp()
    {
        foreach (var control in controls)
        {
            control.trigger.OnClick.AddListener(() => OnCtrlClick(control));
            control.Reset();
        }

        if (Solved) ShowExpectedStates();
    }

    // Unpowered, the buttons stand in and the rotators between their stops, as a panel that was switched off hard.
    protected override void OnEnable()
    {
        Initialize();
        if (IsPowered)
        {
            if (actionsOrder.Count == 0) ResetCtrls();
            return;
        }

        actionsOrder.Clear();
        foreach (var control in controls) control.Show(control.type == Control.Type.Button ? Control.State.On : Control.State.Undefined);
        Unsolve();
    }

    protected override void OnDisable()
    {
        if (solveAnim is null) return;
        solveAnim.Stop();
        solveAnim = null;
        NotifyObserversDirect();
    }

    /// <summary>Notes a click: one control's clicks in a row are one action, which ends in its last state.</summary>
    protected virtual void Record(Control control)
    {
        if (actionsOrder.Count > 0 && actionsOrder[^1].trigger == control.trigger) actionsOrder[^1].state = control.state;
        else actionsOrder.Add(new Action { trigger = control.trigger, state = control.state });
    }

    /// <summary>Whether a recorded action is the expected one at its place. The last is matched by its control alone: a rotator could not otherwise be left at its far stop.</summary>
    protected virtual bool Matches(Action recorded, Action expected, bool last) => recorded.trigger == expected.trigger && (last || recorded.state == expected.state);

    /// <summary>A click has been recorded and shown.</summary>
    protected virtual void OnClicked(Control control)
    {
    }

    protected void Unsolve()
    {
        if (!Solved) return;
        Solved = false;
        NotifyObserversDirect();
    }

    private bool MatchesOrder() => actionsOrder.Select((action, i) => Matches(action, actionsCorrectOrder[i], i == actionsCorrectOrder.Length - 1)).All(same => same);

    private void ShowExpectedStates()
    {
        foreach (var expected in actionsCorrectOrder)
        {
            if (controls.FirstOrDefault(control => control.trigger == expected.trigger) is { } control) control.Show(expected.state);
            actionsOrder.Add(new Action { trigger = expected.trigger, state = expected.state });
        }
    }

    private void SetSolved()
    {
        Solved = true;
        if (!Object.ActiveInHierarchy)
        {
            NotifyObserversDirect();
            return;
        }

        if (!Blinks)
        {
            Solve();
            NotifyObserversDirect();
            return;
        }

        solveAnim?.Stop();
        solveAnim = StartRoutine(Blink());
    }

    // The spare buttons, which no step of the order uses, blink twice.
    private IEnumerator Blink()
    {
        SoundManager.Play(solvedSound);
        var spares = controls.Where(control => control.type == Control.Type.Button && actionsCorrectOrder.All(action => action.trigger != control.trigger)).ToArray();
        foreach (var state in (Control.State[])[Control.State.On, Control.State.Off, Control.State.On, Control.State.Off])
        {
            foreach (var spare in spares) spare.Show(state);
            yield return Wait.Seconds(solveAnimBlinkRate);
        }

        solveAnim = null;
        Solve();
        NotifyObserversDirect();
    }

    /// <summary>A control and the state that it is left in.</summary>
    public sealed class Action
    {
        public OnColliderClick trigger = null!;
        public Control.State state;
    }

    /// <summary>A button or a rotator, which shows its state through the objects of each state.</summary>
    public sealed class Control
    {
        public Type type;
        public State state;
        public OnColliderClick trigger = null!;
        public StateObj[] stateObjs = [];

        public enum Type
        {
            Button,
            Rotator,
        }

        public enum State
        {
            On,
            Off,
            Undefined,
        }

        /// <summary>A button goes off, and a rotator to neither of its stops.</summary>
        public void ResetState() => state = type == Type.Button ? State.Off : State.Undefined;

        public void UpdateStateObjs()
        {
            foreach (var each in stateObjs) each.go.SetActive(each.state == state);
        }

        /// <summary>A button goes on and off; a rotator goes round from neither stop to on, to off, and back.</summary>
        public void Click() => state = (type, state) switch
        {
            (Type.Button, State.On) => State.Off,
            (Type.Button, _) => State.On,
            (_, State.Undefined) => State.On,
            (_, State.On) => State.Off,
            _ => State.Undefined,
        };

        public void Show(State shown)
        {
            state = shown;
            UpdateStateObjs();
        }

        public void Reset()
        {
            ResetState();
            UpdateStateObjs();
        }
    }

    /// <summary>An object shown exactly while its control is in that state.</summary>
    public sealed class StateObj
    {
        public Control.State state;
        public SceneObject go = null!;
    }
}

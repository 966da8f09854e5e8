/*
 * Runs a puzzle of three plates and keeps, in static state, the arrangement that every NamePlate
 * in the house reads through GetPositions and follows through OnPositionChange. A click goes to
 * Picks, which works through Mark, Swap and AfterSwap: Swap moves two plates and trades their
 * positionKeys, then AfterSwap copies the keys into the shared arrangement, announces it and
 * checks for a win. Initialize has to come first, because it records the places that all later
 * moves use. Solve reaches the same end without the animation.
 */
using static NamePlate.Name;

/// <summary>Three name plates, swapped two at a time into the right order. Their arrangement lasts for the run.</summary>
public class NamePlatesCtrl : TolLogicBehaviourBase, IValidated
{
    private const string PREFIX_FOR_SERIALIZATON = "p_NAMEPLATES_";
    private const float LiftedScale = 1.25f;

    /// <summary>
    /// Both orders are indexed by Position, so this one puts Schroeder at the top, Kilstomery in
    /// the middle and Montgomery at the bottom.
    /// </summary>
    private static readonly NamePlate.Name[] initialOrder = [Schroeder, Kilstomery, Montgomery];
    private static readonly NamePlate.Name[] correctOrder = [Montgomery, Schroeder, Kilstomery];
    private static readonly Dictionary<NamePlate.Position, NamePlate.Name> positions = [];
    /// <summary>
    /// When false, the next GetPositions builds the arrangement anew from Solved. Only Solved is
    /// stored as progress, not a half-finished order.
    /// </summary>
    private static bool positionsLoaded;

    public float scaleAnimSpeed = 1;
    public float moveAnimSpeed = 10;
    public Color selectedColor = Color.White;
    public NamePlate[] namePlates = [];

    /// <summary>Nora's line for a plate tapped once they are in order.</summary>
    public Term? done;

    /// <summary>
    /// The local position of each hanging place, taken from where the plates were authored.
    /// </summary>
    private readonly Dictionary<NamePlate.Position, Vector3> places = [];
    private bool initialized;

    /// <summary>
    /// Being static, this subscribes once, however many controllers are created.
    /// </summary>
    static NamePlatesCtrl() => DezariZozoz.OnAfterProgressClear += () => positionsLoaded = false;

    public static event Action? OnPositionChange;

    public static bool Solved
    {
        get => Custom.Utils.GetProgressFlag(nameof(Solved), PREFIX_FOR_SERIALIZATON);
        private set => Custom.Utils.SetProgressFlag(nameof(Solved), PREFIX_FOR_SERIALIZATON, value);
    }

    private PickTwoSwap<NamePlate> Picks => field ??= new(this, Mark, Swap, AfterSwap);

    private bool AllCorrect => namePlates.All(plate => correctOrder[(int)plate.positionKey] == plate.nameKey);

    /// <summary>
    /// Hands out the live dictionary, so a later swap shows through a reference that was kept.
    /// </summary>
    public static IReadOnlyDictionary<NamePlate.Position, NamePlate.Name> GetPositions()
    {
        if (!positionsLoaded) Arrange(Solved ? correctOrder : initialOrder);
        return positions;
    }

    public override bool CalcLogicResult() => Solved;

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        foreach (var plate in namePlates)
        {
            plate.OnClick.AddListener(() => OnPlateClick(plate));
            // Every place must be recorded before HangPlates moves the first plate, or a moved
            // plate's position would be taken for an authored one.
            places[plate.positionKey] = plate.Transform.LocalPosition;
        }

        HangPlates();
    }

    public void Solve()
    {
        Initialize();
        // Comes before the new order, so that an interrupted swap is put down by the old keys and
        // HangPlates then has the last word on where plates hang.
        DropPicks();
        Arrange(correctOrder);
        HangPlates();
        OnPositionChange?.Invoke();
        if (!AllCorrect) Log.Error("Failed to reorder nameplates", this);
        Win();
    }

    public void Validate(Action<string> reportMistake)
    {
        // A repeated nameKey or positionKey drops a plate from the chain, so a count of 3 means
        // both are distinct.
        if (namePlates.Length != 3 || namePlates.DistinctBy(plate => plate.nameKey).DistinctBy(plate => plate.positionKey).Count() != 3)
        {
            reportMistake("There must be three plates, each with a nameKey and a positionKey of its own.");
        }
    }

    protected override void OnCreate() => Initialize();

    protected override void OnDisable() => DropPicks();

    private static void Arrange(NamePlate.Name[] order)
    {
        foreach (var position in Enum.GetValues<NamePlate.Position>()) positions[position] = order[(int)position];
        positionsLoaded = true;
    }

    private void HangPlates()
    {
        foreach (var (position, name) in GetPositions())
        {
            // A name without a plate, or a position without a recorded place, is passed over.
            if (Array.Find(namePlates, plate => plate.nameKey == name) is not { } plate || !places.ContainsKey(position)) continue;
            (plate.positionKey, plate.Transform.LocalPosition) = (position, places[position]);
            plate.UpdateNamePlate();
        }
    }

    private void OnPlateClick(NamePlate plate)
    {
        if (!Solved) Picks.Tap(plate);
        else
        {
            NotifyObserversDirect();
            if (done is not null) DezariZozoz.Instance.Dialogs.Say(done.Text, -1);
        }
    }

    private void Mark(NamePlate plate, bool marked) => plate.View.Color = marked ? selectedColor : Color.White;

    private IEnumerator Swap(NamePlate first, NamePlate second)
    {
        // PutDown takes off the same 2 and 1, so the two must be changed together.
        SwapMotion.Raise(first.Object, 2);
        SwapMotion.Raise(second.Object, 1);
        yield return SwapMotion.Scale(scaleAnimSpeed, (first.Transform, new Vector3(LiftedScale)));
        // The keys are traded only after the motion. Until then they name the old places, so a
        // swap broken off midway sends both plates back, in step with the shared arrangement that
        // AfterSwap has not yet touched.
        var (from, to) = (places[first.positionKey], places[second.positionKey]);
        yield return SwapMotion.Move(moveAnimSpeed, (first.Transform, to), (second.Transform, from));
        yield return SwapMotion.Scale(scaleAnimSpeed, (first.Transform, Vector3.One));
        (first.positionKey, second.positionKey) = (second.positionKey, first.positionKey);
        PutDown(first, second);
    }

    private void AfterSwap()
    {
        foreach (var plate in namePlates) positions[plate.positionKey] = plate.nameKey;
        OnPositionChange?.Invoke();
        if (AllCorrect) Win();
    }

    private void DropPicks()
    {
        Picks.Unmark();
        // A pair comes back only if a swap was cut short; its plates are then lowered, unscaled
        // and set at the places their keys name.
        if (Picks.Interrupt() is var (first, second)) PutDown(first, second);
    }

    private void PutDown(NamePlate first, NamePlate second)
    {
        SwapMotion.Raise(first.Object, -2);
        SwapMotion.Raise(second.Object, -1);
        first.Transform.LocalScale = Vector3.One;
        first.Transform.LocalPosition = places[first.positionKey];
        second.Transform.LocalPosition = places[second.positionKey];
    }

    private void Win()
    {
        // Set before notifying, since an observer that asks CalcLogicResult reads this flag.
        Solved = true;
        NotifyObserversDirect();
    }
}

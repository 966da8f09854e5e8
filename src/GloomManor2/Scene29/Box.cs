namespace Scene29;

/// <summary>
/// The dressing room's box of buttons, some right and the rest wrong. A click turns a button on, showing its child "selection", or off
/// again. Once as many are on as there are right ones, the choice is judged: all right, and the box is solved with its marks left on;
/// any wrong, and every button goes off and `onWrongSet` is heard. Only the solved flag is kept.
/// </summary>
public sealed class Box : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_BOX3_";
    private const string SelectionName = "selection";

    public PointerRelay[] correctTriggers = [];
    public PointerRelay[] incorrectTriggers = [];

    /// <summary>Heard when a full set holds a wrong button and every button springs back up.</summary>
    public SceneEvent onWrongSet = new();

    /// <summary>The buttons that are on, in the order they were turned on.</summary>
    public List<PointerRelay> selectedBtns { get; } = [];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    /// <summary>The button's mark: its first direct child named "selection", if it has one.</summary>
    public static Transform? GetSelection(Transform button) => button.Object.Children.FirstOrDefault(child => child.Name == SelectionName)?.Transform;

    public void OnClick(PointerEvent click)
    {
        if (Solved || click.Pressed?.Get<PointerRelay>() is not { } button) return;
        if (selectedBtns.Remove(button))
        {
            Mark(button, false);
            return;
        }

        selectedBtns.Add(button);
        Mark(button, true);
        if (selectedBtns.Count != correctTriggers.Length) return;
        if (selectedBtns.Any(incorrectTriggers.Contains))
        {
            foreach (var on in selectedBtns) Mark(on, false);
            selectedBtns.Clear();
            onWrongSet.Invoke();
            return;
        }

        Win();
    }

    protected override void SetUp()
    {
        foreach (var button in correctTriggers.Concat(incorrectTriggers))
        {
            button[PointerKind.Click].AddListener(OnClick);
            Mark(button, false);
        }
    }

    private static void Mark(PointerRelay button, bool on) => GetSelection(button.Transform)?.Object.SetActive(on);
}

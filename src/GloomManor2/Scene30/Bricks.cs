namespace Scene30;

/// <summary>
/// The hen house's wall of bricks, pressed in a secret order spelt by their names' first letters. A pressed brick shows its mark, and
/// the last one pressed can be let out again. Once more bricks are in than <see cref="maxWrongBricks"/>, a wrong start lets them all
/// out, and <see cref="WrongOrder"/> says so. Only the flag is kept.
/// </summary>
public sealed class Bricks : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_BRICKS_";

    /// <summary>The bricks' first letters, in the order that opens the wall.</summary>
    public string correctOrder = "";

    /// <summary>How many bricks may be in before their order is judged.</summary>
    public int maxWrongBricks = 2;

    /// <summary>The bricks; each one's first child is its mark.</summary>
    public OnColliderClick[] triggers = [];

    /// <summary>One of them, at random, is heard at every press.</summary>
    public SoundClip[] selectionSounds = [];

    /// <summary>Nora's line for a press on a brick that is in under a later one, which cannot come out yet.</summary>
    public Term? buried;

    /// <summary>Heard when a wrong order lets the bricks out, so that the player knows the wall refused it.</summary>
    public SceneEvent WrongOrder = new();

    /// <summary>The bricks that are in, the first pressed first.</summary>
    public List<OnColliderClick> currentOrder { get; } = [];

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    /// <summary>The letters of the bricks that are in, in order.</summary>
    public string CurrentText => string.Concat(currentOrder.Select(brick => brick.Object.Name[0]));

    public void OnBtnClick(OnColliderClick brick)
    {
        if (AnswersSolved()) return;
        if (currentOrder.Contains(brick) && currentOrder[^1] != brick)
        {
            if (buried is not null) DezariZozoz.Instance.Dialogs.Say(buried.Text, -1);
            return;
        }

        var mark = Mark(brick);
        if (mark.ActiveSelf)
        {
            mark.SetActive(false);
            currentOrder.RemoveAt(currentOrder.Count - 1);
        }
        else
        {
            mark.SetActive(true);
            currentOrder.Add(brick);
        }

        if (selectionSounds.Length > 0) SoundManager.Play(selectionSounds.RandomItem());
        var text = CurrentText;
        if (string.Equals(text, correctOrder, StringComparison.Ordinal))
        {
            Win();
            return;
        }

        if (text.Length <= maxWrongBricks) return;
        if (!text.Zip(correctOrder).Any(pair => pair.First != pair.Second)) return;
        LetAllOut();
        WrongOrder.Invoke();
    }

    protected override void SetUp()
    {
        foreach (var brick in triggers)
        {
            Mark(brick).SetActive(false);
            brick.OnClick.AddListener(() => OnBtnClick(brick));
        }
    }

    private static SceneObject Mark(OnColliderClick brick) => brick.Object.Children[0];

    private void LetAllOut()
    {
        foreach (var brick in currentOrder) Mark(brick).SetActive(false);
        currentOrder.Clear();
    }
}

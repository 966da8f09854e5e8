namespace Scene12;

/// <summary>
/// The dormitory wallpaper's eyes, shut in pairs of one colour. A pick of two colours opens every eye again, and so does leaving;
/// only the flag, set once every eye is paired, is kept.
/// </summary>
public sealed class EyesController : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_EYES_";

    public Eye[] eyes = null!;

    /// <summary>Raised when a pick of two colours opens every eye again.</summary>
    public SceneEvent WrongPair = new();

    private Eye? selected;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    protected override void SetUp()
    {
        foreach (var eye in eyes) eye.OnClick.AddListener(() => OnEyeTapped(eye));
    }

    protected override void OnDisable()
    {
        selected?.Selected = false;
        selected = null;
        OpenAll();
    }

    private void OnEyeTapped(Eye eye)
    {
        if (eye.paired) return;
        if (selected is not { } first)
        {
            (selected = eye).Selected = true;
            return;
        }

        first.Selected = false;
        selected = null;
        if (eye == first) return;
        if (eye.color != first.color)
        {
            OpenAll();
            WrongPair.Invoke();
            return;
        }

        foreach (var member in (Eye[])[first, eye])
        {
            member.paired = true;
            member.Close();
        }

        if (eyes.All(each => each.paired)) Win();
    }

    private void OpenAll()
    {
        foreach (var eye in eyes)
        {
            eye.paired = false;
            eye.Open();
        }
    }
}

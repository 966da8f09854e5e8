/// <summary>A lock that is open while its display shows the code. Its keys are ordinary buttons, and the entry is kept between visits.</summary>
public abstract class TextCodeLock : TolLogicBehaviourBase
{
    public string expectedText = null!;
    public string defaultText = "";
    public int maxLength = 10;
    public UiText text = null!;

    protected abstract string Prefix { get; }

    private string SavedText
    {
        get => Custom.Utils.GetString("Text", Prefix, defaultText) ?? "";
        set => Custom.Utils.SetString("Text", Prefix, value);
    }

    public void AppendText(string str)
    {
        if (text.Text.Length >= maxLength) return;
        text.Text += str;
        OnAppended();
    }

    public void ResetText() => text.Text = "";

    public bool IsTextValid() => expectedText == text.Text;

    public override bool CalcLogicResult() => IsTextValid();

    protected virtual void OnAppended()
    {
    }

    protected override void OnEnable()
    {
        if (SavedText == text.Text) return;
        text.Text = SavedText;
        NotifyObserversDirect();
    }

    protected override void OnDisable() => SavedText = text.Text;
}

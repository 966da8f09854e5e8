/// <summary>Puts the store's name into a text.</summary>
public sealed class Rate_Text_Changer : Component
{
    public UiText storeLPM = null!;
    public string parameterName = "STORE";
    public string googlePlay = "Google Play";

    /// <summary>
    /// Runs once at creation; a later change to parameterName or googlePlay shows only after
    /// another call.
    /// </summary>
    public void UpdateLPM() => storeLPM.SetParameter(parameterName, GetStoreName());

    public string GetStoreName() => googlePlay;

    protected override void OnCreate() => UpdateLPM();
}

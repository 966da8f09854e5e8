/// <summary>The balance as a parameter of a translated sentence.</summary>
public sealed class CoinsCounterLPM : CoinsCounter_Base
{
    public string paramName = "COUNT";

    /// <summary>Unless given, the text on its object.</summary>
    public UiText? localizationParamsManager;

    protected override void UpdateCounter(int coins, int delta) =>
        (localizationParamsManager ??= Require<UiText>()).SetParameter(paramName, $"{coins}");
}

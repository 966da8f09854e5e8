/// <summary>The balance as a bare number.</summary>
public sealed class CoinsCounterText : CoinsCounter_Base
{
    /// <summary>Unless given, the one on its object.</summary>
    public UiText? text;

    protected override void UpdateCounter(int coins, int delta) => (text ??= Require<UiText>()).Text = $"{coins}";
}

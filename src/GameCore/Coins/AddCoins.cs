/// <summary>Lets a scene event give coins, or take them.</summary>
public sealed class AddCoins : Component
{
    public void Add(int value) => HintSystem.inst.Coins += value;
}

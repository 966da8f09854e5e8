/// <summary>A range of numbers and a key to save an order of them under. It keeps no order: it always gives 0.</summary>
public sealed record NonRepeatOrder(int max, int min = 0, string? prefName = null)
{
    public int Get() => 0;

    public void Next()
    {
    }

    public void Save()
    {
    }

    public void Load()
    {
    }
}

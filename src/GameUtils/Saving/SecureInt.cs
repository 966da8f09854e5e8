/// <summary>A number that never lies in memory as itself.</summary>
public sealed class SecureInt
{
    private int offset;
    private int value;

    public SecureInt(int value) => Value = value;

    public int Value
    {
        get => unchecked(value - offset);
        set
        {
            offset = Rng.Range(-1000, 1000);
            this.value = unchecked(value + offset);
        }
    }
}

/// <summary>The colour of the link button in one store.</summary>
public sealed class CrossPromoBtnColor
{
    [Authored] private StoreId _storeId = StoreId.DEFAULT;
    [Authored] private Color _clr = Color.White;

    public StoreId StoreId => _storeId;

    public Color Clr => _clr;
}

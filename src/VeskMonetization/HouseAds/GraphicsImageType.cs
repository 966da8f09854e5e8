/// <summary>An image of a window, and which of the promoted app's pictures goes there.</summary>
public sealed class GraphicsImageType
{
    [Authored] private UiImage _image = null!;
    [Authored] private CrossPromoGraphicsType _graphicsType = CrossPromoGraphicsType.Splash;

    public UiImage Image => _image;

    public CrossPromoGraphicsType GraphicsType => _graphicsType;
}

/// <summary>Moves a house banner into the screen's safe area.</summary>
public sealed class CrossPromoAdsBannerCorrectToSaveArea : Component
{
    private readonly CanvasInfo _canvasInfo = new();

    [Authored] private Align align = Align.Top;

    protected override void OnStart()
    {
        _canvasInfo.Init(this);
        // The offset pushes the banner inwards: a top inset of 40 gives -40, a bottom inset of 40
        // gives +40. Other alignments throw.
        UiRect.Of(Object).Offset = new Vector2(0, align switch
        {
            Align.Bottom => _canvasInfo.BottomInset,
            Align.Top => -_canvasInfo.TopInset,
            _ => throw new InvalidOperationException($"Can't process value of allign '{align}'!"),
        });
    }
}

/// <summary>Makes the transparent pixels of its object's UI image let the pointer through.</summary>
public sealed class AlphaHitTestMinimumThreshold : Component
{
    public float alphaHitTestMinimumThreshold = 0.5f;

    protected override void OnEnable() => Get<UiImage>()?.AlphaThreshold = alphaHitTestMinimumThreshold;
}

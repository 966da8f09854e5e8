/// <summary>Gives some sprites one alpha, whenever that changes.</summary>
public sealed class SpriteRenderersBunch : Component
{
    public float alpha = 1;

    /// <summary>Unless given, all on and below its object.</summary>
    public SpriteView[]? spriteRenderers;

    private float _lastAlpha = float.MinValue;

    public void UpdateSpriteRenderers()
    {
        spriteRenderers ??= [.. Object.GetAllInChildren<SpriteView>(includeInactive: true)];
        foreach (var sprite in spriteRenderers) sprite.SetAlpha(alpha);
    }

    protected override void OnLateUpdate()
    {
        if (alpha == _lastAlpha) return;
        _lastAlpha = alpha;
        UpdateSpriteRenderers();
    }
}

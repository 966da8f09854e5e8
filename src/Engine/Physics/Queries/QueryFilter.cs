namespace Engine;

/// <summary>Which colliders a query sees. What is left unset does not restrict it.</summary>
public record struct QueryFilter
{
    public LayerMask? Layers;
    public float? MinDepth;
    public float? MaxDepth;

    /// <summary>Whether triggers count; unset leaves it to <see cref="PhysicsSpace.HitTriggers"/>.</summary>
    public bool? HitTriggers;

    /// <summary>This filter, for colliders whose world z lies in a window, ends included.</summary>
    public readonly QueryFilter Within(float minDepth, float maxDepth) => this with { MinDepth = minDepth, MaxDepth = maxDepth };

    internal readonly bool Admits(Collider collider, bool hitTriggersByDefault) =>
        (!collider.IsTrigger || (HitTriggers ?? hitTriggersByDefault))
        && (Layers is not { } layers || layers.Has(collider.Object.Layer))
        && (MinDepth is not { } min || collider.Transform.Position.Z >= min)
        && (MaxDepth is not { } max || collider.Transform.Position.Z <= max);
}

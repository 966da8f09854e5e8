/// <summary>Why a placement did not load or show.</summary>
public sealed record EngineAdsError(string PlacementId, string Name, string Message)
{
    public override string ToString() => $"{PlacementId} - {Name} - {Message}";
}

/// <summary>Whether an advert was watched to its end.</summary>
public enum EngineAdsCompletion
{
    SKIPPED,
    COMPLETED,
}

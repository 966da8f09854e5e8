/// <summary>Stands in for a network and does nothing.</summary>
public abstract class ADummyAdsImplementation : AAdsImplementation
{
    public override string Description => "DUMMY!";

    public override string PriorityId => $"{ImplId.ToLowerInvariant()}_dummy";

    public override bool AppOpen_IsPaused { get; set; }
}

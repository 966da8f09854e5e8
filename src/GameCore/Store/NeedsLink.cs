/// <summary>Keeps its object inactive while the settings give no address for a link.</summary>
public sealed class NeedsLink : Component
{
    public string link = null!;

    protected override void OnEnable()
    {
        if (ProjectConfig.Link(link) == "") Object.SetActive(false);
    }
}

/// <summary>Whether the app services have all that they need.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

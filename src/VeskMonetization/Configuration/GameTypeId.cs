/// <summary>The makers' lines of games.</summary>
public enum GameTypeId
{
    Other,
    Quest,
}

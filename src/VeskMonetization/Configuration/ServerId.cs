/// <summary>The makers' live and test servers.</summary>
public enum ServerId
{
    Prod,
    Alpha,
}

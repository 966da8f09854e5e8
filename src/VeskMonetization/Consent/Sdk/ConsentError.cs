/// <summary>Why a step of the consent SDK failed.</summary>
public sealed record ConsentError(int Code, string Message)
{
    public override string ToString() => $"{Code} - {Message}";
}

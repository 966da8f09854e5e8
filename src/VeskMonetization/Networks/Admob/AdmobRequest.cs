/// <summary>What goes with the request for one advert.</summary>
public sealed record AdmobRequest(IReadOnlyList<(string Key, string Value)> Extras);

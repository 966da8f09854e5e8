/// <summary>What holds for all requests. A tag that is null is left unspecified.</summary>
public sealed record AdmobRequestConfiguration(bool? TagForChildDirectedTreatment, IReadOnlyList<string> TestDeviceIds);

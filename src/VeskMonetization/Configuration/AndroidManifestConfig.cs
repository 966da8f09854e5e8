/// <summary>The permissions that an Android build asks for.</summary>
public sealed record AndroidManifestConfig(bool Use_Permission_Read_External_Storage, bool Use_Permission_Write_External_Storage);

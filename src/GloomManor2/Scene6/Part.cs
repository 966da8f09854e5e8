namespace Scene6;

/// <summary>A scrap of the washroom's photograph.</summary>
public sealed class Part : TornPhotoPart<Part>;

namespace Workshop;

/// <summary>Where a script points: at the object of that name, or else at a point of the screen (y up).</summary>
public readonly record struct Spot(string? Name, Vector2 Point = default);

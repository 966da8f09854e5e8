namespace Engine;

/// <summary>A value that a curve has at a time, and how it gets there.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Smooth);

namespace Engine;

/// <summary>Keeps what lies below its object from being seen or hit outside its rectangle.</summary>
public sealed class UiClip : Component;

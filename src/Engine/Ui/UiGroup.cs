namespace Engine;

/// <summary>Fades, locks or lets the pointer through all the UI on and below its object.</summary>
public sealed class UiGroup : Component, IFadeable
{
    public bool Interactable = true;
    public bool BlocksPointer = true;

    [Authored]
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    bool IFadeable.FadesChildren => true;

    internal static float AlphaOf(SceneObject thing) => thing.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1;
}

namespace Engine;

/// <summary>Which part of a sprite the stencils let through.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}

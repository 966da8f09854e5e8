namespace Vesk_common.General.Extentions;

/// <summary>The scenes that the framework knows.</summary>
public enum SceneId
{
    None,
    Main,
}

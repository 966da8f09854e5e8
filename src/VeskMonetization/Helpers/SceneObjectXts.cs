namespace Vesk_common.General.Extentions;

/// <summary>Puts whole branches on a layer.</summary>
public static class SceneObjectXts
{
    /// <summary>Layers are named by their place in the setting <c>layers</c>.</summary>
    public static void SetLayerRecursively(this SceneObject thing, string layerName)
    {
        var layer = Resources.Settings<List<string>>("layers").IndexOf(layerName);
        thing.SetLayerRecursively(layer >= 0 ? layer : throw new ArgumentException($"There is no layer '{layerName}'."));
    }

    public static void SetLayerRecursively(this SceneObject thing, int layer) => thing.Subtree().ForEach(each => each.Layer = layer);
}

/*
 * Passes scene helpers on to PlumUtils, so callers in the Custom namespace get the same null
 * checks, callbacks and search order, and copies two collections into arrays.
 */
namespace Custom;

public static partial class Utils
{
    public static void ControllActive(SceneObject? obj, bool value, PlumUtils.SimpleFunc? onValueDifferent = null) =>
        PlumUtils.ControllActive(obj, value, onValueDifferent);

    public static void ControllEnabled(Component? comp, bool value, PlumUtils.SimpleFunc? onValueDifferent = null) =>
        PlumUtils.ControllEnabled(comp, value, onValueDifferent);

    public static void ControllAnimBool(AnimationMachine? anim, string name, bool value, PlumUtils.SimpleFunc? onValueDifferent = null) =>
        PlumUtils.ControllAnimBool(anim, name, value, onValueDifferent);

    public static List<T> GetAllObjectsInScene<T>()
        where T : class => PlumUtils.GetAllComponentsInScene<T>();

    public static string[] GetAllScenesNamesInBuild() => [.. Scenes.BuildOrder];

    /// <summary>
    /// The array follows the set's enumeration order, which callers should not rely on; later
    /// changes to either leave the other alone.
    /// </summary>
    public static T[] HashSetToArray<T>(HashSet<T> set) => [.. set];
}

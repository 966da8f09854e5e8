/// <summary>The declared checkpoints of one scene, or of the whole game.</summary>
public class CheckStatesContainer : TolBehaviour, IValidated
{
    public Type type;
    public List<CheckStateInfo> infosList = [];

    /// <summary>
    /// The scene for which _local was looked up; a different active scene makes the cached
    /// container stale.
    /// </summary>
    private static string _localForScene = "";
    private static CheckStatesContainer? _local;
    private static CheckStatesContainer? _global;

    private Dictionary<string, CheckStateInfo>? _infosDict;

    public enum Type
    {
        Local,
        Global,
    }

    public static CheckStatesContainer? local
    {
        get
        {
            // Looks again after a scene change or when the container is gone. A scene without one
            // leaves null, so the search repeats at every access.
            if (_localForScene != Scenes.ActiveName || !_local.IsAlive()) (_localForScene, _local) = (Scenes.ActiveName, First(Type.Local));
            return _local;
        }
    }

    public static CheckStatesContainer global
    {
        get
        {
            if (_global.IsAlive()) return _global;
            // A container placed in the scene wins; otherwise one is built from the global list
            // asset.
            _global = First(Type.Global) ?? new SceneObject("CheckStatesContainer_Global")
                .Add(new CheckStatesContainer { type = Type.Global, infosList = CheckStateInfo.LoadGlobalCheckStateInfos() });
            // Kept alive so that later scenes get the same container from the cache instead of
            // building another.
            _global.Object.KeepAcrossScenes();
            return _global;
        }
    }

    /// <summary>
    /// Built at first use, so later changes to infosList do not show in it. Of several declarations
    /// with one name the first wins; without DistinctBy, ToDictionary would throw on the second.
    /// </summary>
    public Dictionary<string, CheckStateInfo> infosDict =>
        _infosDict ??= infosList.DistinctBy(info => info.name).ToDictionary(info => info.name);

    public void LookForDuplicates(bool logOnlyErrors = false)
    {
        var clean = true;
        Validate(mistake =>
        {
            clean = false;
            Log.Error(mistake, Object);
        });
        if (clean && !logOnlyErrors) Log.Message("<color=green>No duplicates found</color>", Object);
    }

    /// <summary>Logs whatever is wrong with the states that the running scene uses.</summary>
    public void CheckSome()
    {
        LookForDuplicates(logOnlyErrors: true);
        Log.Message($"{local}", this);
        // With null, TolChangeState and TolChangeState_Conditional log against themselves, so a
        // message leads to the component at fault.
        foreach (var change in PlumUtils.GetAllComponentsInScene<AbstractCheckpointChangeObject>()) change.Validate(null);
        foreach (var logic in PlumUtils.GetAllComponentsInScene<TolLogicBehaviour>()) logic.Validate(null);
        foreach (var reaction in PlumUtils.GetAllComponentsInScene<AItemReactableBehaviour>()) reaction.Validate();
    }

    /// <summary>
    /// Reports at most one mistake per name, and a repeated name hides repeated values under it.
    /// </summary>
    public void Validate(Action<string> reportMistake)
    {
        foreach (var named in infosList.GroupBy(info => info.name))
        {
            // The values of the first declaration are checked, as that is the one infosDict keeps.
            // For "False", "True", "True" the key is "True"; with no repeats the default pair has
            // a null key.
            var twice = named.First().posibleValues.CountBy(value => value).FirstOrDefault(value => value.Value > 1).Key;
            if (named.Count() > 1) reportMistake($"Duplicate found in infos list! {named.Key}");
            else if (twice is not null) reportMistake($"Duplicate found in infos list! {named.Key}\\{twice}");
        }
    }

    /// <summary>
    /// Null when no container of the wanted type is found.
    /// </summary>
    private static CheckStatesContainer? First(Type wanted) =>
        Stage.FindAll<CheckStatesContainer>().Find(container => container.type == wanted);
}

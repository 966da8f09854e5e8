/// <summary>When created, wakes the receivers on chosen objects.</summary>
public sealed class ForceAwakeCaller : Component
{
    public bool callForThis = true;
    public List<SceneObject> callFor = [];

    public void CallForSceneObject(SceneObject thing) => thing.GetAll<IForcedAwakeReceiver>().ForEach(receiver => receiver.ForcedAwake());

    protected override void OnCreate()
    {
        if (callForThis) CallForSceneObject(Object);
        // An object listed twice, or this one listed while callForThis is set, has its receivers
        // woken once for each mention.
        callFor.ForEach(CallForSceneObject);
    }
}

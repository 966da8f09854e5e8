/// <summary>On a state of an animation machine: tells the machine's object when the state is entered or left.</summary>
public sealed class AnimConfirmation : StateBehaviour
{
    public SendMessInfo onEnter = new();
    public SendMessInfo onExit = new();

    public static void SendMessageToTarget(SceneObject? target, SendMessInfo info)
    {
        if (!target.IsAlive() || info.evName == "") return;
        if (target.GetAll<IAnimConfirmable>() is [.., var receiver]) receiver.AnimConfirm(info);
        else Log.Message("TargetComp is null");
    }

    public override void OnEnter(AnimationMachine machine, AnimationState state) => Confirm(onEnter, machine, state);

    public override void OnExit(AnimationMachine machine, AnimationState state) => Confirm(onExit, machine, state);

    // The target is not kept: clones share their graph, and so this behaviour.
    private static void Confirm(SendMessInfo info, AnimationMachine machine, AnimationState state)
    {
        (info.animator, info.stateInfo) = (machine, state);
        SendMessageToTarget(machine.Get<TransferTo>()?.GetTransferObject() ?? machine.Object, info);
    }

    /// <summary>An authored message, with the machine and state that last sent it.</summary>
    public sealed class SendMessInfo
    {
        public string evName = "";
        public int argI;
        public float argF;

        public AnimationState? stateInfo { get; internal set; }

        public AnimationMachine? animator { get; internal set; }
    }
}

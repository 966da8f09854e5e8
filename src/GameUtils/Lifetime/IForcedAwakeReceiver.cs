/// <summary>A component that can be woken by a <see cref="ForceAwakeCaller"/>, even while inactive.</summary>
public interface IForcedAwakeReceiver
{
    void ForcedAwake();
}

/// <summary>Tells code when it is destroyed.</summary>
public sealed class OnDestory : Component
{
    public Action<OnDestory>? onDestroy;

    protected override void OnDestroy() => onDestroy?.Invoke(this);
}

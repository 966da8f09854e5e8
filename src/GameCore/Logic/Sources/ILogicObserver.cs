/// <summary>Is told when the result of a condition source may have changed.</summary>
public interface ILogicObserver
{
    void OnLogicChanged(object logic);
}

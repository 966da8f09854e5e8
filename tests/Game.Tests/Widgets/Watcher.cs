namespace Game.Tests;

/// <summary>Notes a condition's result each time that it notifies.</summary>
internal sealed class Watcher : ILogicObserver
{
    public Watcher(TolLogicBehaviourBase source) => source.Subscribe(this);

    public List<bool> Heard { get; } = [];

    public void OnLogicChanged(object logic) => Heard.Add(((TolLogicBehaviourBase)logic).CalcLogicResult());
}

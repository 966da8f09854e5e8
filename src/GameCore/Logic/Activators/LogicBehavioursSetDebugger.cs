/// <summary>Logs the result of a set and of each of its members.</summary>
public class LogicBehavioursSetDebugger : TolActivator
{
    public Logger.MessageType messageType;

    protected override void RefreshSelfImpl()
    {
        // Any other kind of source logs nothing.
        if (Source is not TolLogicBehavioursSet set) return;
        var result = $"Result {set.CalcLogicResult()}, logic mode {set.logicMode}";
        // One line per member, such as "0)Door (1 - OnAreaEnter) = True", where 1 is its index
        // among the sources on its own object, which tells apart several on one object.
        var members = set.Members.Select((member, i) =>
            $"\n{i}){member.Name} ({member.Object.GetAll<TolLogicBehaviourBase>().IndexOf(member)} - {member.GetType().Name}) = {member.CalcLogicResult()}");
        Logger.Log(result + string.Concat(members), messageType, Object);
    }
}

namespace Vesk_common.Cheats;

/// <summary>Names panels for the tool bar. Lists of a lower order come first.</summary>
public class CheatToolList : Asset
{
    [Authored] private int _order = 0;
    [Authored] private List<string> _cheatToolList = [];

    public virtual int Order => _order;

    public virtual List<string> GetIds() => [.. _cheatToolList];
}

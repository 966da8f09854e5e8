namespace Engine;

/// <summary>The kinds of pointer event, one for each handler interface.</summary>
public enum PointerKind
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    DragPrepare,
    DragBegin,
    Drag,
    DragEnd,
    Drop,
    Scroll,
}

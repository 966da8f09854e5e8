namespace Scene25;

/// <summary>A thing dragged onto whatever it is for, which follows the pointer's hit, depth and all. Any trigger counts.</summary>
public sealed class Draggable : DragIntoTrigger<Draggable>;

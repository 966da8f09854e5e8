namespace Scene2;

/// <summary>A gap of the boiler room's sum, or the place where one of its digits is kept.</summary>
public sealed class Code_Slot : SlotDragSlot<Code_Numb>;

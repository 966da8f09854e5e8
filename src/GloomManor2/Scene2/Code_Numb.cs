namespace Scene2;

/// <summary>A digit of the boiler room's sum.</summary>
public sealed class Code_Numb : SlotDragPiece<Code_Numb, Code_Slot>;

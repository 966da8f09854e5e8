namespace Workshop;

/// <summary>Sets the schoolroom cupboard's three lesson clocks to their hours, from wherever their hands were left.</summary>
public sealed class LessonClocksSolver() : DialsSolver(("hand-1", 60), ("hand-2", 30), ("hand-3", -60));

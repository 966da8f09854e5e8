/// <summary>Marks a scene's back button.</summary>
public sealed class BackBtnPosition : PlumBehaviour;

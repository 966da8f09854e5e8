/// <summary>Raises its event on a press, during one step of the tutorial only.</summary>
public sealed class CallInTutorStep : Component, IPointerDown
{
    public string isTutorStepIs = "";
    public SceneEvent onClick = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (TutorSteps.inst?.IsStepIs(isTutorStepIs) == true) onClick.Invoke();
    }
}

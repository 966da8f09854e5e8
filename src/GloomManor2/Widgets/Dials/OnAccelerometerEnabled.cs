/// <summary>Shows or hides its object by whether the device has an accelerometer. The option of that name does not enter.</summary>
public class OnAccelerometerEnabled : Component, IActivator, IValueListener<bool>, IValidated
{
    public ActivationMode activationMode;

    public enum ActivationMode
    {
        EnableWhenTrue__DisableWhenFalse,
        DisableWhenTrue__EnableWhenFalse,
    }

    /// <summary>
    /// Reading this throws, as OnLogicChanged does, so the component must not be driven like other
    /// activators. Validate therefore refuses a place under an ActivatorsInitializer that
    /// initializes all children.
    /// </summary>
    public bool Initialized => throw new NotImplementedException();

    public void Init()
    {
    }

    public void Release()
    {
    }

    public void RefreshSelf() => Refresh();

    public void OnLogicChanged(object logic) => throw new NotImplementedException();

    /// <summary>
    /// The value passed in is ignored; Refresh asks the device again.
    /// </summary>
    public void OnValueChanged(ObservableValue<bool> value) => Refresh();

    /// <summary>
    /// Comparing the two booleans covers both modes. With an accelerometer and
    /// DisableWhenTrue__EnableWhenFalse, true == false hides the object; without one, false ==
    /// false shows it.
    /// </summary>
    public void Refresh() =>
        Object.SetActive(Input.HasAccelerometer == (activationMode == ActivationMode.EnableWhenTrue__DisableWhenFalse));

    public void Validate(Action<string> reportMistake)
    {
        if (Object.GetInParents<ActivatorsInitializer>() is { initializeAllChildren: true })
        {
            reportMistake("An OnAccelerometerEnabled cannot stand under an ActivatorsInitializer.");
        }
    }
}

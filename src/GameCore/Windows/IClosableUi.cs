/// <summary>A window whose user decides what closing it means.</summary>
public interface IClosableUi
{
    Action? OnClosed { get; set; }

    /// <summary>What closing does. It is given <see cref="OnClosed"/>, to run when it is done.</summary>
    Action<Action?>? OnClose { get; set; }

    /// <summary>Closes without the hide animation.</summary>
    bool ForceClose { get; set; }

    void Close();

    void OnCloseDefaultImpl(Action? onClosed);

    void ResetToDefaults();
}

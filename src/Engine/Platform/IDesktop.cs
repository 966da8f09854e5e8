namespace Engine;

/// <summary>What the system around the window does for the game.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    void Open(Uri address);
}

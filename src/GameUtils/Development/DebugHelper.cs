using System.Diagnostics;

/// <summary>Lets a scene-bound event stop in the debugger, if one is attached.</summary>
public sealed class DebugHelper : Component
{
    public void Break()
    {
        if (Debugger.IsAttached) Debugger.Break();
    }
}

namespace Engine;

/// <summary>At a time in a clip, calls the public method of a name on the components of the animated object.</summary>
public sealed class ClipEvent
{
    public float At;
    public string Call = null!;

    /// <summary>The argument, for a method that takes one.</summary>
    public string Text = "";

    /// <summary>Whether it is in order that nobody has the method.</summary>
    public bool Optional;

    public void Send(SceneObject to)
    {
        if (!to.Send(Call, Text) && !Optional) Log.Error($"The clip event '{Call}' has no receiver.", to);
    }
}

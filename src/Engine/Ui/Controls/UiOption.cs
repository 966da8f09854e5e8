namespace Engine;

/// <summary>One choice of a drop-down. Derive from it to let a choice carry more.</summary>
public class UiOption
{
    public string Text = "";
    public Sprite? Picture;
}

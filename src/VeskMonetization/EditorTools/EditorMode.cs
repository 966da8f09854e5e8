/// <summary>Whether the code runs inside an editing tool. In the game it never does.</summary>
public static class EditorMode
{
    public static bool IsOn { get; set; }
}

namespace Engine;

/// <summary>Something in a rectangle that has a size of its own.</summary>
internal interface IUiContent
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}

namespace Engine;

/// <summary>A control that puts its parts in place in every frame, once all rectangles have their sizes.</summary>
internal interface IUiFollower
{
    void Follow();
}

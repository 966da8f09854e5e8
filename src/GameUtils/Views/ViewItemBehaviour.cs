/// <summary>The base of components that react when their object, an item of a view, is switched.</summary>
public class ViewItemBehaviour : Component
{
    public virtual void OnReset()
    {
    }

    public virtual void OnShow()
    {
    }

    public virtual void OnHide()
    {
    }
}

/// <summary>A place that holds at most one piece of a <see cref="SlotDrag{TNumb, TSlot}"/>. Its hit area must be a trigger.</summary>
public abstract class SlotDragSlot<TNumb> : Component
    where TNumb : Component
{
    /// <summary>Shown while the slot holds nothing, and while its piece is being dragged.</summary>
    public SceneObject? spriteEmpty;

    /// <summary>The piece that belongs here; none on a home slot.</summary>
    public TNumb? correctNumb;

    public TNumb? placedNumb { get => field.OrNull(); private set; }

    public void PlaceNumb(TNumb? numb)
    {
        placedNumb = numb;
        spriteEmpty?.SetActive(placedNumb is null);
    }

    public void ShowEmpty() => spriteEmpty?.SetActive(true);
}

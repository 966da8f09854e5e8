namespace Scene14;

/// <summary>
/// The pegs on the playroom's toy box: mark a peg, then tap the empty hole straight across one peg; the peg jumps into it and the one
/// jumped is taken off. Few enough pegs left solve it, and that board is kept. A half-played board starts again from the drawn one.
/// </summary>
public sealed class Box : Puzzle
{
    public const string PREFIX_FOR_SERIALIZATON = "p_BOX2_";
    public const float DOT_PRECISION = 0.05f;
    public const int MAX_HITS_COUNT = 15;
    private const string OnCollection = "ON";

    public SoundClip? swapSound;

    /// <summary>Heard when a jump is refused, so that a wrong move is not met by silence.</summary>
    public SoundClip? refuseSound;

    /// <summary>Raised with the refusal's sound, for a jump that is not straight over one peg into an empty hole.</summary>
    public SceneEvent Refused = new();

    /// <summary>Raised when an empty hole is tapped while no peg is marked.</summary>
    public SceneEvent NothingMarked = new();

    /// <summary>Raised when a hole of the solved board is tapped: it takes no more jumps.</summary>
    public SceneEvent TappedSolved = new();

    public int maxItemsOnToSolve = 5;
    public int maxItemsInRow = 1;
    public OnColliderClick[] itemsTriggers = [];
    public OnColliderClick[] itemsToSolve = [];

    private readonly List<Hit> hits = new(MAX_HITS_COUNT);
    private readonly List<Item> hittedItems = new(MAX_HITS_COUNT);
    private List<Item> items = [];
    private QueryFilter filter;
    private Item? firstOffItem;

    protected override string Prefix => PREFIX_FOR_SERIALIZATON;

    public void OnItemClick(Item item)
    {
        if (Solved)
        {
            TappedSolved.Invoke();
            return;
        }

        var selected = items.FirstOrDefault(each => each.Selected);
        if (item == selected)
        {
            item.Selected = false;
            return;
        }

        if (selected is null)
        {
            if (item.On) item.Selected = true;
            else NothingMarked.Invoke();
            return;
        }

        // A peg tapped while another is marked changes nothing: the marked one must be let go first.
        if (item.On || !TryJump(selected, item))
        {
            SoundManager.Play(refuseSound);
            Refused.Invoke();
            return;
        }

        SoundManager.Play(swapSound);
        if (items.Count(each => each.On) > maxItemsOnToSolve) return;
        SaveOnItems();
        Win();
    }

    /// <summary>A peg taken up by a beginning drag is marked, as a tap marks it.</summary>
    public void LiftPeg(PointerEvent pointer)
    {
        if (Solved || ItemOf(pointer.Dragged) is not { On: true } peg) return;
        foreach (var item in items) item.Selected = item == peg;
    }

    /// <summary>A drag let go over a hole is a tap on it, after the peg it started from.</summary>
    public void DropPeg(PointerEvent pointer)
    {
        if (ItemOf(pointer.Dragged) is not { } from) return;
        if (!from.Selected)
        {
            OnItemClick(from);
            return;
        }

        if (ItemOf(pointer.Over) is { } onto && onto != from) OnItemClick(onto);
        else
        {
            from.Selected = false;
            SoundManager.Play(refuseSound);
            Refused.Invoke();
        }
    }

    public void Solve()
    {
        if (Solved) return;
        foreach (var item in items)
        {
            item.On = itemsToSolve.Contains(item.trigger);
            item.Selected = false;
        }

        SaveOnItems();
        Win();
    }

    public void ResetItems()
    {
        foreach (var item in items) (item.On, item.Selected) = (true, false);
        firstOffItem?.On = false;
        PlumUtils.DeleteCollection(OnCollection, Prefix);
        if (!Solved) return;
        Solved = false;
        NotifyObserversDirect();
    }

    public void SaveOnItems() => PlumUtils.SaveCollection([.. items.Where(item => item.On).Select(item => item.trigger.Object.Name)], OnCollection, Prefix);

    public void LoadOnItems()
    {
        var names = new List<string>();
        PlumUtils.LoadCollection(names, OnCollection, Prefix);
        foreach (var item in items) item.On = names.Contains(item.trigger.Object.Name);
    }

    private Item? ItemOf(SceneObject? thing) => items.Find(item => item.trigger.Object == thing);

    protected override void SetUp()
    {
        items = [.. itemsTriggers.Select(trigger => new Item(trigger))];
        foreach (var item in items)
        {
            item.Selected = false;
            item.trigger.OnClick.AddListener(() => OnItemClick(item));
            if (!item.On) firstOffItem = item;
        }

        if (Solved) LoadOnItems();
    }

    /// <summary>Makes the jump if it goes straight over at most so many pegs and no hole but the tapped one, and answers whether it did.</summary>
    private bool TryJump(Item selected, Item hole)
    {
        var d = hole.transform.Position - selected.transform.Position;
        var u = Vector3.Normalize(d);
        if (Math.Abs(u.Y) > DOT_PRECISION && Math.Abs(u.Y) < 1 - DOT_PRECISION) return false;

        var z = hole.transform.Position.Z;
        filter = filter.Within(z - 0.1f, z + 0.1f);
        Physics.CastRay(selected.transform.Position.XY, d.XY, hits, filter, d.XY.Length());
        hittedItems.Clear();
        foreach (var hit in hits.Take(MAX_HITS_COUNT).Where(hit => hit.Collider != selected.collider))
        {
            if (items.Find(each => each.trigger.Object == hit.Collider.Object) is { } found && !hittedItems.Contains(found)) hittedItems.Add(found);
        }

        var jumped = hittedItems.Count(each => each.On);
        if (jumped == 0 || jumped > maxItemsInRow || hittedItems.Count(each => !each.On) >= 2) return false;

        foreach (var each in hittedItems) each.On = false;
        (selected.Selected, selected.On, hole.On) = (false, false, true);
        return true;
    }

    /// <summary>A hole of the board. Its own picture is the peg, shown while the hole holds one; its first child is the peg's mark.</summary>
    public sealed class Item(OnColliderClick clickable)
    {
        public readonly OnColliderClick trigger = clickable;
        public readonly SpriteView sr = clickable.Require<SpriteView>();
        public readonly SceneObject selection = clickable.Object.Children[0];
        public readonly Collider collider = clickable.Require<Collider>();
        public readonly Transform transform = clickable.Transform;

        public bool On
        {
            get => sr.Enabled;
            set => sr.Enabled = value;
        }

        public bool Selected
        {
            get => selection.ActiveSelf;
            set => selection.SetActive(value);
        }
    }
}

/// <summary>A plate that shows whichever name hangs at its position, in the puzzle or anywhere else in the house.</summary>
public class NamePlate : OnColliderClick
{
    /// <summary>The name that a plate of the puzzle carries with it.</summary>
    public Name nameKey;

    public Position positionKey;
    public Pair[] namePlates = [.. Enum.GetValues<Name>().Select(name => new Pair { key = name })];

    public enum Position
    {
        Top,
        Middle,
        Bottom,
    }

    public new enum Name
    {
        Kilstomery,
        Montgomery,
        Schroeder,
    }

    public SpriteView View => field ??= Require<SpriteView>();

    public void UpdateNamePlate()
    {
        var name = NamePlatesCtrl.GetPositions()[positionKey];
        foreach (var pair in namePlates) pair.go.OrNull()?.SetActive(pair.key == name);
    }

    protected override void OnCreate() => NamePlatesCtrl.OnPositionChange += UpdateNamePlate;

    protected override void OnEnable() => UpdateNamePlate();

    protected override void OnDestroy() => NamePlatesCtrl.OnPositionChange -= UpdateNamePlate;

    /// <summary>The object that shows one name.</summary>
    public class Pair
    {
        public SceneObject? go;
        public Name key;
    }
}

namespace Scene27;

/// <summary>
/// A stick of the stone bed's figures. It is dragged anywhere; let go on the field it stays and lies on top of the others, let go off it
/// it goes back to its place beside the field. The sticks that only describe a figure have no field and always go back.
/// </summary>
public sealed class Stick : FreeDragStack<Stick>
{
    public Type type;

    /// <summary>The forms of stick.</summary>
    public enum Type
    {
        Vertical,
        ForwardSlash,
        BackSlash,
        V,
        A,
    }

    public Transform tr => Transform;

    public Collider? col { get; private set; }

    /// <summary>Its place beside the field, in its parent.</summary>
    public Vector3 InitialPosition { get; private set; }

    /// <summary>Asks whether a stick lies on the field; none for a stick that has no field.</summary>
    public Func<Stick, bool>? isOnFieldDelegate { get; private set; }

    /// <summary>Told after every release.</summary>
    public Action<Stick>? onMoved { get; private set; }

    protected override bool CanBeTaken => base.CanBeTaken && !Sticks.IsSolved;

    /// <summary>Lets it be taken, and makes its depth the bottom of the stack.</summary>
    public void Initialize(Func<Stick, bool>? isOnField, Action<Stick>? moved)
    {
        (isOnFieldDelegate, onMoved) = (isOnField, moved);
        col = Object.GetAllInChildren<Collider>(includeInactive: true).FirstOrDefault();
        InitialPosition = Transform.LocalPosition;
        Initialize(area: null);
    }

    /// <summary>Puts it back beside the field, out of any hand that held it.</summary>
    public void SetOnInitialPosition()
    {
        LetGo();
        Transform.LocalPosition = InitialPosition;
    }

    protected override void OnDropped()
    {
        if (isOnFieldDelegate?.Invoke(this) is not true)
        {
            SetOnInitialPosition();
            Miss();
        }

        base.OnDropped();
        onMoved?.Invoke(this);
    }

    // Put away while held, it goes back beside the field, and nobody is told.
    protected override void OnPutBack()
    {
        SetOnInitialPosition();
        base.OnPutBack();
    }
}

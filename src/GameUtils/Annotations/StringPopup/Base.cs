namespace StringPopup;

/// <summary>Marks a text field whose value an editing tool should offer from a list.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class Base : Attribute
{
    public virtual bool HideTextField { get; set; }

    public virtual bool HighlightInvalid { get; set; } = true;

    public virtual bool SortItems { get; set; }

    public virtual bool DisableContextMenu { get; set; }

    public virtual bool DisableDragAndDrop { get; set; }

    public virtual float PopupOffset { get; set; } = 0.01f;

    public virtual float PopupWidth { get; set; } = 0.2f;

    public virtual string[]? Items { get; set; }
}

namespace CHEATS.UI;

/// <summary>A generic value editor, built from a description by the panel. Its label turns yellow while the value differs from the applied one.</summary>
public abstract class TemplateField : TabElement
{
    public static readonly Color DirtyColor = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color NormalColor = new(1, 1, 1, 1);

    public UiButton? applyBtn;
    public UiButton? resetBtn;
    public UiText? label;

    public static Color GetColor(bool isDirty) => isDirty ? DirtyColor : NormalColor;

    public override void Release()
    {
        Initialized = false;
        applyBtn?.OnClick.RemoveListener(Apply);
        resetBtn?.OnClick.RemoveListener(Reset);
    }

    public virtual void UpdateData(TemplateData data, bool updateView) => label?.Text = data.label;

    public virtual void Apply()
    {
    }

    public virtual void Reset()
    {
    }

    public void OnApplyBtn() => Apply();

    public void OnResetBtn() => Reset();

    protected override bool Init()
    {
        applyBtn?.OnClick.AddListener(Apply);
        resetBtn?.OnClick.AddListener(Reset);
        return true;
    }

    protected virtual void SetDirty(bool dirty) => label?.Color = GetColor(dirty);

    /// <summary>What a field shows, and the kind of field that shows it.</summary>
    public abstract class TemplateData
    {
        public string label = "";

        public abstract Type FieldType { get; }
    }
}

/*
 * Keeps a list of names and a list of values in step with a container of check states; subclasses
 * supply the widgets, the container and the way to read and write a state. Choosing a name refills
 * the values and the default text. Choosing a value writes it through Set, then reads the state
 * back through Current. Refills run between Unbind and Bind, and a subclass's Init must call Bind
 * itself before the first refill.
 */
namespace CHEATS.UI;

/// <summary>Chooses one check state of a list by its name, and sets it to one of its allowed values.</summary>
public abstract class CheckpointUIBase : TabElement
{
    protected abstract UiDropDown NameDrp { get; }

    protected abstract UiDropDown ValueDrp { get; }

    protected abstract UiText DefaultText { get; }

    protected abstract CheckStatesContainer? Container { get; }

    public override void Release()
    {
        base.Release();
        Unbind();
    }

    /// <summary>Refills without setting a checkpoint: the drop-downs' handlers are off meanwhile.</summary>
    protected void Refill(bool skipNames)
    {
        // Without a container the lists and listeners stay as they are, so listeners bound earlier
        // remain in place.
        if (Container is not { } container) return;
        Unbind();
        // Names go first, because the values and the default text depend on the name that is
        // chosen.
        if (!skipNames) RefillNames(NameDrp, container);
        RefillValues(ValueDrp, NameDrp, container, Current, this);
        if (NameDrp.Options.Count > 0) DefaultText.Text = InfoByNameDrp(NameDrp, container).defValue;
        Bind();
    }

    protected void OnNameChanged(int index) => Refill(skipNames: true);

    protected void OnValueChanged(int index)
    {
        if (NameDrp.Chosen is not { } name || ValueDrp.Chosen is not { } value) return;
        Set(name.Text, value.Text);
        if (Container is not { } container) return;
        Unbind();
        // The state is read again after Set, so the drop-down shows what is stored and not merely
        // what was picked.
        RefillValues(ValueDrp, NameDrp, container, Current, this);
        Bind();
    }

    protected abstract string? Current(string name, Entity? context);

    protected abstract void Set(string name, string value);

    protected void Bind()
    {
        NameDrp.OnValueChanged.AddListener(OnNameChanged);
        ValueDrp.OnValueChanged.AddListener(OnValueChanged);
    }

    protected void Unbind()
    {
        NameDrp.OrNull()?.OnValueChanged.RemoveListener(OnNameChanged);
        ValueDrp.OrNull()?.OnValueChanged.RemoveListener(OnValueChanged);
    }

    protected static void RefillNames(UiDropDown nameDrp, CheckStatesContainer container)
    {
        // Sorting makes an option's index differ from its place in infosList, so lookups go by
        // name and not by index.
        var names = container.infosList.Select(info => info.name).Order(StringComparer.CurrentCulture).ToList();
        nameDrp.ClearOptions();
        if (names.Count == 0) return;
        nameDrp.Options = names.ConvertAll(name => new UiOption { Text = name });
        nameDrp.SetQuietly(0);
    }

    protected static void RefillValues(UiDropDown valueDrp, UiDropDown nameDrp, CheckStatesContainer container, Func<string, Entity?, string?> currentValue, Entity context)
    {
        valueDrp.ClearOptions();
        if (nameDrp.Chosen is not { } name) return;
        var allowed = InfoByNameDrp(nameDrp, container).posibleValues;
        if (allowed.Length > 0) valueDrp.Options = [.. allowed.Select(value => new UiOption { Text = value })];
        // With allowed values "off" and "on", a current "on" gives index 1 and is selected; a
        // current value outside the list gives -1 and no selection is made here.
        var index = Array.IndexOf(allowed, currentValue(name.Text, context));
        if (index >= 0) valueDrp.SetQuietly(index);
    }

    /// <summary>
    /// An unknown or missing name gives a blank info with no values, so callers need no null check.
    /// If two infos share a name, the first one is used.
    /// </summary>
    protected static CheckStateInfo InfoByNameDrp(UiDropDown nameDrp, CheckStatesContainer container) =>
        container.infosList.Find(info => info.name == nameDrp.Chosen?.Text) ?? new CheckStateInfo { name = "", defValue = "", posibleValues = [] };
}

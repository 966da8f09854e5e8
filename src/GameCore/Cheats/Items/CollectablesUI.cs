/*
 * Fills a drop-down with the collectables that the manager lists, sorted by key, and sends the
 * chosen key to Cheats with +1 or -1. The buttons do not touch the counter themselves: it is read
 * again from the manager when the choice changes, when the chosen collectable's count changes, and
 * after each refill. A refill happens on showing the element and on each scene load.
 */
using Collectables;

namespace CHEATS.UI;

/// <summary>Adds or takes away one of a collectable of the chapter, and shows how many there are.</summary>
public sealed class CollectablesUI : TabElement
{
    public UiDropDown collectableDrp = null!;
    public UiButton addBtn = null!;
    public UiButton removeBtn = null!;
    public UiText counter = null!;

    private static CollectablesManager Manager => DezariZozoz.Instance.Collectables;

    public string? InputCollectableKey
    {
        get
        {
            if (collectableDrp.Chosen is not { } option) return null;
            // Options made by RefillCollectables carry their collectable; any other option is
            // looked up by text and picture, which must both match, and gives a null key when
            // nothing does.
            var kind = (option as OptionDataExt)?.collectable
                ?? Manager.GetCollectables().Find(each => each.Key == option.Text && each.Icon == option.Picture);
            return kind?.Key;
        }
    }

    public override void Release()
    {
        base.Release();
        addBtn.OrNull()?.OnClick.RemoveListener(OnAddBth);
        removeBtn.OrNull()?.OnClick.RemoveListener(OnRemoveBth);
        collectableDrp.OrNull()?.OnValueChanged.RemoveListener(OnCollectableDrpChange);
        Scenes.Loaded -= SceneLoaded;
        // The event is static and would otherwise go on calling this element, and keep it in
        // memory, after its release.
        CollectablesManager.OnCollectableCountChange -= OnCollectableCountChange;
    }

    public override void Show()
    {
        base.Show();
        RefillCollectables();
    }

    public void OnCollectableDrpChange(int index) => UpdateCounter();

    public void OnCollectableCountChange(string key, int count, int change)
    {
        // Changes to other collectables are ignored, and the count is read afresh from the manager
        // rather than taken from the argument.
        if (key == InputCollectableKey) UpdateCounter();
    }

    public void OnAddBth() => Cheats.AddCollectables(InputCollectableKey, 1);

    public void OnRemoveBth() => Cheats.AddCollectables(InputCollectableKey, -1);

    /// <summary>
    /// With nothing chosen the key is null and the counter goes blank instead of showing 0.
    /// </summary>
    public void UpdateCounter() => counter.Text = InputCollectableKey is { } key ? Manager.Get(key).ToString() : "";

    public void RefillCollectables()
    {
        collectableDrp.ClearOptions();
        collectableDrp.Options =
        [
            .. Manager.GetCollectables().Select(kind => new OptionDataExt { Text = kind.Key, Picture = kind.Icon, collectable = kind })
                .OrderBy(option => option.Text, StringComparer.CurrentCulture),
        ];
        UpdateCounter();
    }

    protected override bool Init()
    {
        addBtn.OnClick.AddListener(OnAddBth);
        removeBtn.OnClick.AddListener(OnRemoveBth);
        collectableDrp.OnValueChanged.AddListener(OnCollectableDrpChange);
        Scenes.Loaded += SceneLoaded;
        CollectablesManager.OnCollectableCountChange += OnCollectableCountChange;
        return true;
    }

    private void SceneLoaded(string scene) => RefillCollectables();

    /// <summary>A choice that carries its collectable.</summary>
    public sealed class OptionDataExt : UiOption
    {
        public Collectable collectable = null!;
    }
}

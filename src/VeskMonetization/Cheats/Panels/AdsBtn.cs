/*
 * Keeps the advert type and network id given to Init, so that a click can pass both to the
 * callback; before Init a click does nothing. The label shows the id alone, while the object's
 * name joins both: type Banner and id x give Banner-x.
 */
namespace VeskSubmodules.VeskCommon.Cheats.Panels.Ads;

/// <summary>Stands for one network's adverts of one type.</summary>
public sealed class AdsBtn : Component, IPointerClick
{
    [Authored] private UiText _text = null!;
    [Authored] private UiImage _image = null!;

    private Action<AdsType, string>? _onClick;

    public AdsType AdsType { get; private set; }

    public string ImplId { get; private set; } = "";

    public void Init(AdsType type, string implId, Action<AdsType, string> onClick)
    {
        (AdsType, ImplId, _onClick) = (type, implId, onClick);
        (_text.Text, Object.Name) = (implId, $"{type}-{implId}");
    }

    public void SetColor(Color color) => _image.Color = color;

    public void OnPointerClick(PointerEvent pointer) => _onClick?.Invoke(AdsType, ImplId);
}

/// <summary>Says a phrase of its object when it is pressed; without a key, all of them.</summary>
public class OnColliderClickSayPhrase : AClickableBehaviour, IPointerDown
{
    public Term? dialogKey;

    public void SetFirstDialogPhrase() => dialogKey = Get<DialogPhrase>()?.phraseKey ?? dialogKey;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsClickInPriority()) return;
        foreach (var phrase in Object.GetAll<DialogPhrase>().Where(phrase => dialogKey is null || phrase.Text == dialogKey.Text))
        {
            phrase.Say();
        }
    }
}

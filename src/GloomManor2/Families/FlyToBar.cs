/// <summary>Flies a thing that was taken, drawn as it is, up to the inventory bar and hides it: the show of a pick-up for something
/// that is counted at the tap, so that no cut-off flight can lose it.</summary>
public sealed class FlyToBar : Component
{
    public PickUpAnimController flight = null!;

    public void Fly()
    {
        if (!flight.StartPickUpAnim(new PickUpAnimController.AnimData($"flight: {Name}", null, null, null))) Object.SetActive(false);
    }
}

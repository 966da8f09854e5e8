/// <summary>Redirects the messages of an <see cref="AnimConfirmation"/> to another object.</summary>
public sealed class TransferTo : Component
{
    public SceneObject? transferTo;

    public SceneObject GetTransferObject() => transferTo = transferTo.OrNull() ?? Object;
}

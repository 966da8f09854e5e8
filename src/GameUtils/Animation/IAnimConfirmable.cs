/// <summary>Receives what an <see cref="AnimConfirmation"/> sends.</summary>
public interface IAnimConfirmable
{
    void AnimConfirm(AnimConfirmation.SendMessInfo mess);
}

namespace Engine;

/// <summary>Gives up on one piece of content; the rest is still read, so that one run finds every mistake.</summary>
public sealed class ContentException(Mistake mistake) : Exception(mistake.ToString())
{
    public Mistake Mistake => mistake;
}

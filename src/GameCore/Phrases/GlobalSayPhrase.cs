namespace GlobalScripts;

/// <summary>Says any term through the <see cref="DialogPhrase"/> on its object.</summary>
public class GlobalSayPhrase : Component
{
    public static GlobalSayPhrase? Instance { get => field.OrNull(); private set; }

    public void SayPhrase(string key)
    {
        var phrase = Require<DialogPhrase>();
        phrase.phraseKey = new Term(key);
        phrase.Say();
    }

    protected override void OnCreate() => Instance ??= this;
}

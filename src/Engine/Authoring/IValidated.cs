namespace Engine;

/// <summary>A component, record or asset that can tell whether it was authored soundly.</summary>
public interface IValidated
{
    /// <summary>Called when content is checked: every field and reference is set, and no hook has run.</summary>
    void Validate(Action<string> reportMistake);
}

namespace StringPopup;

/// <summary>Offers the parameters, of some kinds, of the animation machine in another field.</summary>
public sealed class AnimatorParameters(string animatorFieldName, params ParameterKind[] typesWhiteList) : Base
{
    public string animatorFieldName { get; } = animatorFieldName;

    public ParameterKind[] typesWhiteList { get; } = typesWhiteList;

    public override bool HighlightInvalid => false;
}

/// <summary>The base of the condition sources, the check-state container and the animation activator.</summary>
public abstract class TolBehaviour : Component
{
    public enum CmpOpt
    {
        IsEqual,
        IsNotEqual,
    }

    /// <summary>Marks a setting that matters only while another, an enumeration, has or lacks a value.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class ShowIfEnumAttribute(string enumName, CmpOpt cmpOpt, string enumValue) : Attribute
    {
        public override string ToString() => $"{enumName} {cmpOpt} {enumValue}";
    }
}

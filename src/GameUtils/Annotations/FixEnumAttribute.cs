/// <summary>Names the enumeration whose values a field holds.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class FixEnumAttribute(Type enumType) : Attribute
{
    public virtual Type GetEnumType() => enumType;
}

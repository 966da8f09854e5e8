/// <summary>Asks an editing tool for a button, by the field, that calls a method.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FunctionButtonAttribute(string methodName) : Attribute
{
    public const float defaultButtonWidth = 22;

    public string MethodName => methodName;

    public string ButtonName { get => string.IsNullOrEmpty(field) ? MethodName : field; set; } = "";

    public bool AfterField { get; set; }

    public bool HideField { get; set; }

    public float ButtonWidth { get; set; } = defaultButtonWidth;
}

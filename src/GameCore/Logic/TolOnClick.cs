/// <summary>A mark without behaviour.</summary>
public class TolOnClick : Component;

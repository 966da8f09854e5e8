/// <summary>A mark without behaviour.</summary>
public class TolOnUseItem : Component;

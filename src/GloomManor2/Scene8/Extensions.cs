namespace Scene8;

public static class Extensions
{
    /// <summary>Poured from a bottle; the two salts are scooped instead.</summary>
    public static bool IsLiquid(this Reagent.Type type) => type is not (Reagent.Type.NaOH or Reagent.Type.K3FeC6N6);
}

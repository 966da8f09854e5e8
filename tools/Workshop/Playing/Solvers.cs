namespace Workshop;

/// <summary>The solvers by name: a walkthrough's <c>solve Painting</c> is the class <c>PaintingSolver</c>.</summary>
internal static class Solvers
{
    private static readonly Dictionary<string, Type> All = typeof(ISolver).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISolver)))
        .ToDictionary(type => type.Name.Replace("Solver", ""));

    public static ISolver Named(Scalar line, string name) =>
        (ISolver)Activator.CreateInstance(All.GetValueOrDefault(name) ?? throw line.Mistake(Spelling.Unknown("solver", name, All.Keys)))!;
}

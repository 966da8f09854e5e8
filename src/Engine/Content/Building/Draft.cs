namespace Engine;

/// <summary>An object while it is being built: what it is drawn from, and its components by the keys that they were written under.</summary>
internal sealed class Draft(string name, Draft? parent)
{
    public SceneObject Object { get; } = parent is null ? SceneObject.NewTemplate(name) : new SceneObject(name, parent.Object);

    public Draft? Parent => parent;

    public List<Draft> Children { get; } = [];

    public OrderedDictionary<string, Component> Components { get; } = [];

    /// <summary>The drawing that it shows or stands in.</summary>
    public Drawing? Drawing { get; set; } = parent?.Drawing;

    /// <summary>The group that gives it its picture, box and hit shape.</summary>
    public DrawingLayer? Layer { get; set; }

    public int Order { get; set; } = parent?.Order ?? 0;

    public bool IsUi { get; set; } = parent?.IsUi ?? false;

    public IEnumerable<Draft> Below => Children.SelectMany(child => child.Below.Prepend(child));

    public T Add<T>()
        where T : Component, new() => (T)(Components[typeof(T).Name] = Object.Add<T>());
}

/// <summary>One single service: how it is made, when, and the types under which it can be asked for.</summary>
public sealed class Binding
{
    private readonly Action<Type, Binding> register;

    internal Binding(Type type, Func<object> make, Action<Type, Binding> register)
    {
        (Type, Make, this.register) = (type, make, register);
        register(type, this);
    }

    internal Type Type { get; }

    internal Func<object> Make { get; }

    internal object? Instance { get; set; }

    internal bool IsEager { get; private set; }

    public Binding As<TContract>()
    {
        register(typeof(TContract), this);
        return this;
    }

    /// <summary>Has it made with the container, and not on the first request.</summary>
    public Binding AtOnce()
    {
        IsEager = true;
        return this;
    }
}

namespace Custom;

/// <summary>Makes jobs into things that a routine can yield.</summary>
public static class Extensions
{
    public static AsyncOperationWrapper<T> Wrap<T>(this ContentJob<T> handle) => new(handle);

    public static AsyncOperationWrapper Wrap(this ContentJob handle) => new(handle);
}

namespace Tovra;

/// <summary>Values by key, for the whole run.</summary>
public static class BufferManager
{
    private static readonly Dictionary<object, object?> buffer = [];

    public static void SetVar(object key, object? value) => buffer[key] = value;

    public static void RemoveVar(object key) => buffer.Remove(key);

    /// <param name="defVar">The answer when the key holds no <typeparamref name="T"/>.</param>
    public static T? GetVar<T>(object key, T? defVar = default) =>
        buffer.GetValueOrDefault(key) is T value ? value : defVar;
}

namespace Ferrovane.Engine.Animation;

/// <summary>
/// One value that the clips of an animator share. It rests in a clip that has no track for it, so no clip leaves
/// anything behind.
/// </summary>
public abstract class Channel
{
    private readonly Action<Vector4> write;
    private Vector4? shown;
    private Vector4 fadeStart;

    private protected Channel(Vector4 rest, Action<Vector4> write) => (Rest, this.write) = (rest, write);

    internal Vector4 Rest { get; }

    public static Channel<float> Of(Action<float> write, float rest) =>
        new(rest, value => new(value), value => write(value.X));

    public static Channel<Vector3> Of(Action<Vector3> write, Vector3 rest) =>
        new(rest, value => new(value, 0), value => write(value.AsVector3()));

    public static Channel<Color> Of(Action<Color> write, Color rest) =>
        new(rest, value => value.ToVector(), value => write(Color.FromVector(value)));

    /// <summary>An offset, in the parent's space, from where the object was when it was first animated.</summary>
    public static Channel<Vector3> Shift(Transform target)
    {
        Vector3? home = null;
        return Of(offset => target.AnchoredOffset = (home ??= target.AnchoredOffset) + offset, Vector3.Zero);
    }

    /// <summary>Euler degrees on top of the rotation that the object had when it was first animated.</summary>
    public static Channel<Vector3> Turn(Transform target)
    {
        Quaternion? home = null;
        return Of(
            angles => target.LocalRotation = (home ??= target.LocalRotation) * Rotations.FromDegrees(angles),
            Vector3.Zero
        );
    }

    /// <summary>Factors on the scale that the object had when it was first animated.</summary>
    public static Channel<Vector3> Scale(Transform target)
    {
        Vector3? home = null;
        return Of(factors => target.LocalScale = (home ??= target.LocalScale) * factors, Vector3.One);
    }

    internal void BeginFade() => fadeStart = shown ?? Rest;

    /// <param name="weight">0 is the value at which the fade began, 1 the given one.</param>
    internal void Show(Vector4 value, float weight = 1)
    {
        value = Vector4.Lerp(fadeStart, value, weight);
        if (value == shown)
            return;
        shown = value;
        write(value);
    }
}

/// <inheritdoc/>
public sealed class Channel<T> : Channel
{
    internal Channel(T rest, Func<T, Vector4> pack, Action<Vector4> write)
        : base(pack(rest), write) => Pack = pack;

    internal Func<T, Vector4> Pack { get; }
}

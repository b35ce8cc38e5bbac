using Ferrovane.Engine.Tweening;

namespace Ferrovane.Engine.Animation;

/// <summary>
/// A motion, and a state of an <see cref="Animator"/>. Its curves run over the times 0..1, whatever its length.
/// Tracks on the same channel add up; without tracks it is the rest pose.
/// </summary>
/// <param name="length">In seconds.</param>
public sealed class Clip(string name, float length = 0)
{
    private readonly List<Track> tracks = [];

    public string Name => name;
    public float Length => length;

    /// <summary>Otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>Seconds over which it takes over from the pose before it.</summary>
    public float FadeIn { get; init; }

    internal IEnumerable<Channel> Channels => tracks.Select(track => track.Channel);

    /// <summary>Adds a track on which the curve gives the value itself.</summary>
    public Clip With(Channel<float> channel, Curve curve) =>
        With(new(channel, Vector4.Zero, Vector4.One, curve));

    /// <summary>Adds a track that is at rest where the curve is 0 and at <paramref name="peak"/> where it is 1.</summary>
    public Clip With<T>(Channel<T> channel, T peak, Curve curve) =>
        With(new(channel, channel.Rest, channel.Pack(peak), curve));

    internal Vector4 ValueOf(Channel channel, double seconds)
    {
        double passes = length > 0 ? seconds / length : 1;
        float time = (float)(Loops ? passes % 1 : Math.Min(passes, 1));
        var value = channel.Rest;
        foreach (var track in tracks)
        {
            if (track.Channel == channel)
                value += Vector4.Lerp(track.AtZero, track.AtOne, track.Curve.At(time)) - channel.Rest;
        }
        return value;
    }

    private Clip With(Track track)
    {
        tracks.Add(track);
        return this;
    }

    private readonly record struct Track(Channel Channel, Vector4 AtZero, Vector4 AtOne, Curve Curve);
}

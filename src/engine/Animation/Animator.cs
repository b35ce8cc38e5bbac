using Ferrovane.Engine.Tweening;

namespace Ferrovane.Engine.Animation;

/// <summary>
/// Plays one clip at a time and follows links between clips as the game sets its parameters. It begins with the
/// first clip that it was given whenever it is enabled, and leaves its channels at rest when it is disabled.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<Clip> clips = [];
    private readonly List<Route> routes = [];
    private readonly List<Channel> channels = [];
    private readonly Dictionary<string, int> numbers = [];
    private readonly HashSet<string> fired = [];
    private double time;
    private float fadeLength;
    private long frameOfEntry;

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale.</summary>
    public bool IsInRealTime { get; set; }

    /// <summary>Null while it is not running.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Adds a clip whose tracks are complete.</summary>
    public Animator Add(Clip clip)
    {
        if (!clips.Contains(clip))
        {
            clips.Add(clip);
            channels.AddRange([.. clip.Channels.Except(channels)]);
        }
        return this;
    }

    /// <summary>
    /// Adds both clips, and a way from one to the other once all the conditions hold. One link is followed in a
    /// frame: the earliest added of those that are open.
    /// </summary>
    /// <param name="from">Null stands for every other clip, and with a trigger for <paramref name="to"/> as well.</param>
    public Animator Link(Clip? from, Clip to, params When[] conditions)
    {
        routes.Add(new(from, to, conditions));
        return Add(from ?? to).Add(to);
    }

    public Clip? FindClip(string name) => clips.Find(clip => clip.Name == name);

    public void Set(string flag, bool value) => Set(flag, value ? 1 : 0);

    /// <summary>Numbers and flags start at 0 and off, and keep their values while the animator is disabled.</summary>
    public void Set(string number, int value) => numbers[number] = value;

    /// <summary>The trigger waits until a link uses it or the animator is disabled.</summary>
    public void Fire(string trigger) => fired.Add(trigger);

    // Posing at once covers an object that appears after this frame's late hooks have begun.
    protected override void OnEnabled() => Play();

    protected override void OnLateFrame() => Play();

    protected override void OnDisabled()
    {
        Current = null;
        fired.Clear();
        foreach (var channel in channels)
            channel.Show(channel.Rest);
    }

    private void Play()
    {
        if (clips.Count == 0)
            return;
        if (Current is null)
            (Current, time, fadeLength, frameOfEntry) = (clips[0], 0, 0, Clock.Frame);
        if (frameOfEntry != Clock.Frame)
            time += (IsInRealTime ? Clock.RealDelta : Clock.Delta) * MathF.Max(0, Speed);

        if (FindOpenRoute(Current) is { } route)
            Follow(route);

        float weight = time < fadeLength ? Ease.SineOut.At((float)time / fadeLength) : 1;
        // A channel may switch the animator off.
        for (int i = 0; i < channels.Count && Current is { } clip; i++)
            channels[i].Show(clip.ValueOf(channels[i], time), weight);
    }

    private Route? FindOpenRoute(Clip from)
    {
        foreach (var route in routes)
        {
            if (route.Leaves(from) && AllHold(route.Conditions, from))
                return route;
        }
        return null;
    }

    private bool AllHold(When[] conditions, Clip clip)
    {
        foreach (var condition in conditions)
        {
            bool holds = condition switch
            {
                { Parameter: null } => time >= clip.Length,
                { IsTrigger: true } => fired.Contains(condition.Parameter),
                _ => numbers.GetValueOrDefault(condition.Parameter) == condition.Value,
            };
            if (!holds)
                return false;
        }
        return true;
    }

    private void Follow(Route route)
    {
        foreach (var condition in route.Conditions)
        {
            if (condition is { IsTrigger: true, Parameter: { } trigger })
                fired.Remove(trigger);
        }
        foreach (var channel in channels)
            channel.BeginFade();
        // A pose that has never been drawn is nothing to fade from.
        (Current, time, fadeLength) = (route.To, 0, frameOfEntry == Clock.Frame ? 0 : route.To.FadeIn);
    }

    private sealed record Route(Clip? From, Clip To, When[] Conditions)
    {
        public bool Leaves(Clip clip) =>
            From is null
                ? clip != To || Array.Exists(Conditions, static each => each.IsTrigger)
                : clip == From;
    }
}

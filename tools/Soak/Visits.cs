namespace Ferrovane.Tools.Soak;

/// <summary>What a soak has seen: the scenes by the times entered, the plays and how they ended, and the notable acts.</summary>
internal sealed class Visits
{
    private string? scene;
    private string? playing;

    public SortedDictionary<string, int> Scenes { get; init; } = [];

    /// <summary>Seconds of the game's clock by scene, and of them those in which the game's time stood still.</summary>
    public SortedDictionary<string, float> Seconds { get; init; } = [];
    public SortedDictionary<string, float> StillSeconds { get; init; } = [];

    /// <summary>By the scene or level and the player, then the ending.</summary>
    public SortedDictionary<string, int> Plays { get; init; } = [];

    /// <summary>Taps by the scene and the button, and acts such as the back key.</summary>
    public SortedDictionary<string, int> Acts { get; init; } = [];

    /// <summary>Once a frame, with the scene that shows.</summary>
    public void See(string name)
    {
        Seconds[name] = Seconds.GetValueOrDefault(name) + Clock.RealDelta;
        if (Clock.Scale == 0)
            StillSeconds[name] = StillSeconds.GetValueOrDefault(name) + Clock.RealDelta;
        if (name == scene)
            return;
        scene = name;
        Count(Scenes, name);
    }

    /// <summary>A play that was never won or lost, such as one left through the pause or an endless one, counts as left.</summary>
    public void Play(string level, string player)
    {
        End("left");
        playing = $"{level} by the {player} player";
    }

    public void End(string ending)
    {
        if (playing is not null)
            Count(Plays, $"{playing}: {ending}");
        playing = null;
    }

    public void Tap(string where, string button) => Count(Acts, $"{where}: {button}");

    public void Note(string act) => Count(Acts, act);

    public void Add(Visits other)
    {
        foreach (
            var (each, into) in new[] { (other.Scenes, Scenes), (other.Plays, Plays), (other.Acts, Acts) }
        )
        foreach (var (key, times) in each)
            into[key] = into.GetValueOrDefault(key) + times;
        foreach (var (each, into) in new[] { (other.Seconds, Seconds), (other.StillSeconds, StillSeconds) })
        foreach (var (key, seconds) in each)
            into[key] = into.GetValueOrDefault(key) + seconds;
    }

    private static void Count(SortedDictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;
}

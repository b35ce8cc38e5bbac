using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ferrovane.Tools.Bench;

/// <summary>What one bench run measured. Times are milliseconds, memory is megabytes of working set.</summary>
internal sealed record BenchFigures
{
    /// <summary>
    /// How much the working set may grow over the scene changes after the tenth and still count as flat: it wanders
    /// by some 5% between readings, while a scene that is kept adds some 18 MB a change.
    /// </summary>
    public const double FlatShare = 0.1;

    [JsonPropertyName("scene")]
    public required string Scene { get; init; }

    [JsonPropertyName("update_ms_p50")]
    public double UpdateMedian { get; init; }

    [JsonPropertyName("update_ms_p99")]
    public double UpdateP99 { get; init; }

    [JsonPropertyName("alloc_bytes_per_frame")]
    public double BytesPerFrame { get; init; }

    /// <summary>Those that began in the game's frames, from the start of the level to the end of its drawing.</summary>
    [JsonPropertyName("gen2_collections_during_level")]
    public int FullCollections { get; init; }

    /// <summary>Those that the bench's player set off, whose looks at the screen walk the whole scene.</summary>
    [JsonPropertyName("gen2_collections_in_player_looks")]
    public int FullCollectionsInLooks { get; init; }

    [JsonPropertyName("cars_x4_cost_ratio")]
    public double FourfoldCarsCostRatio { get; init; }

    [JsonPropertyName("cars_live_mean")]
    public double CarsLive { get; init; }

    /// <summary>What the cost of four times the cars is measured against.</summary>
    [JsonPropertyName("cars_quarter_live_mean")]
    public double QuarterCarsLive { get; init; }

    [JsonPropertyName("draw_ms_low")]
    public double DrawLow { get; init; }

    [JsonPropertyName("draw_ms_high")]
    public double DrawHigh { get; init; }

    [JsonPropertyName("level_load_ms")]
    public double LevelLoad { get; init; }

    [JsonPropertyName("first_frame_ms")]
    public double FirstFrame { get; init; }

    [JsonPropertyName("bare_window_ms")]
    public double BareWindow { get; init; }

    [JsonPropertyName("rss_mb")]
    public double WorkingSet { get; init; }

    [JsonPropertyName("rss_mb_after_10_scene_changes")]
    public double WorkingSetAfter10Changes { get; init; }

    [JsonPropertyName("rss_mb_after_100_scene_changes")]
    public double WorkingSetAfter100Changes { get; init; }

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Each figure beside its goal; NaN, a figure that could not be taken, misses too.</summary>
    public IEnumerable<string> Misses()
    {
        var goals = new (string Name, double Figure, double Goal)[]
        {
            ("update_ms_p50", UpdateMedian, 0.3),
            ("update_ms_p99", UpdateP99, 1.5),
            ("alloc_bytes_per_frame", BytesPerFrame, 512),
            ("gen2_collections_during_level", FullCollections, 0),
            ("cars_x4_cost_ratio", FourfoldCarsCostRatio, 5),
            ("draw_ms_low", DrawLow, 12),
            ("draw_ms_high", DrawHigh, 33),
            ("level_load_ms", LevelLoad, 300),
            ("first_frame_ms", FirstFrame, 1000),
            ("rss_mb", WorkingSet, 350),
            ("rss_mb_after_100_scene_changes", WorkingSetAfter100Changes, 350),
            (
                "rss_mb_after_100_scene_changes",
                WorkingSetAfter100Changes,
                WorkingSetAfter10Changes * (1 + FlatShare)
            ),
        };
        foreach (var (name, figure, goal) in goals)
        {
            if (!(figure <= goal))
                yield return $"{name} is {figure:0.###}, over {goal:0.###}";
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, JsonOptions);

    public override string ToString() =>
        $"""
            {Scene} at 1280x720
              update             {UpdateMedian, 8:0.000} ms median, {UpdateP99:0.000} ms p99
              allocation         {BytesPerFrame, 8:0} bytes a frame, {FullCollections} full collection(s) in the level's frames and {FullCollectionsInLooks} in the player's looks
              four times the cars{FourfoldCarsCostRatio, 8:0.00} times the update ({CarsLive:0.0} cars on the move against {QuarterCarsLive:0.0})
              draw               {DrawLow, 8:0.00} ms at the lowest quality, {DrawHigh:0.00} ms at the highest
              level load         {LevelLoad, 8:0} ms
              first frame        {FirstFrame, 8:0} ms from the start, a bare window {BareWindow:0} ms
              working set        {WorkingSet, 8:0} MB; {WorkingSetAfter10Changes:0} MB after 10 scene changes, {WorkingSetAfter100Changes:0} MB after 100
            """;
}

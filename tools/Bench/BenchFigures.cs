using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ferrovane.Tools.Bench;

/// <summary>What one bench run measured.</summary>
internal sealed record BenchFigures(
    string Scene,
    double LoadMilliseconds,
    double UpdateMedianMilliseconds,
    double UpdateP99Milliseconds,
    double DrawMedianMilliseconds,
    double BytesPerFrame,
    double ManagedMegabytes,
    double WorkingSetMegabytes,
    int Frames
)
{
    /// <summary>The most that updating and stepping physics may take of a median frame.</summary>
    public const double UpdateBudgetMilliseconds = 0.5;

    /// <summary>The most that steady play may allocate in a frame, on average.</summary>
    public const double ByteBudgetPerFrame = 1024;

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public IEnumerable<string> Misses()
    {
        if (UpdateMedianMilliseconds > UpdateBudgetMilliseconds)
            yield return $"update and physics take {UpdateMedianMilliseconds:0.000} ms of a median frame, over {UpdateBudgetMilliseconds} ms";
        if (BytesPerFrame > ByteBudgetPerFrame)
            yield return $"steady play allocates {BytesPerFrame:0} bytes a frame, over {ByteBudgetPerFrame}";
    }

    public string ToJson() => JsonSerializer.Serialize(this, JsonOptions);

    public override string ToString() =>
        $"""
            {Scene}, {Frames} frames of steady play
              load               {LoadMilliseconds, 8:0.0} ms
              update + physics   {UpdateMedianMilliseconds, 8:0.000} ms median, {UpdateP99Milliseconds:0.000} ms p99
              draw (1280x720)    {DrawMedianMilliseconds, 8:0.00} ms median
              allocation         {BytesPerFrame, 8:0} bytes a frame
              memory             {ManagedMegabytes, 8:0.0} MB managed, {WorkingSetMegabytes:0} MB working set
            """;
}

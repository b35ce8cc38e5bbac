namespace Ferrovane.Tests.Support;

/// <summary>
/// Tests that measure what happens in real time, such as a sound card fed on time, run alone: under the load of
/// the parallel suite their process is starved in ways that a player's machine does not starve it.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealTimeCollection
{
    public const string Name = "Real time";
}

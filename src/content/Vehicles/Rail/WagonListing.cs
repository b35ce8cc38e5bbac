using Ferrovane.Content.Models;

namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>One wagon under "VagonsPrefabs/": its looks and the kind of train that may pull it.</summary>
internal sealed record WagonListing(string Name, Vagon.VagonType Type, Func<WagonModel> Model)
{
    /// <summary>The gap to the wagon or locomotive in front, between the buffers.</summary>
    public float Gap { get; init; } = 0.15f;
}

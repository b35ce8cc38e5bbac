using Ferrovane.Content.Passengers.SceneBuilders;

namespace Ferrovane.Tools.Check;

/// <summary>Reads the passengers level files as the game would, and says where a broken one goes wrong.</summary>
internal static class PassengerFileCheck
{
    public static List<Finding> Run()
    {
        try
        {
            _ = PassengerLevels.Sources;
            return [];
        }
        catch (InvalidDataException broken)
        {
            return [new("passengers level file", "broken", broken.Message)];
        }
    }
}

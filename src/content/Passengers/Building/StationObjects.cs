using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.Passengers.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Physics;
using Game.PassengersMod;
using Station = Game.PassengersMod.Station;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>
/// The stations of a level: a platform beside the track that reaches back from the place where the locomotive
/// stops, its standing places, the sign and roof that wear its colour, and the trigger at the stopping place.
/// </summary>
internal static class StationObjects
{
    /// <summary>From the middle of the track to the platform's edge.</summary>
    public const float Clearance = 1.9f;

    /// <summary>How far the platform's middle lies behind the stopping place.</summary>
    private const float Reach = 10;
    private const int Places = 10;

    public static Station[] Build(SceneObject level, PassengerLevelSource source, Palette palette)
    {
        var holder = level.AddChild("Stations");
        var platform = new StationModel(palette).Platform().ToModel();
        var roof = StationModel.Roof().ToModel();
        var fascia = StationModel.Fascia().ToModel();
        var stations = new Station[source.File.Stations.Count];
        for (int i = 0; i < stations.Length; i++)
        {
            var plan = source.File.Stations[i];
            bool isLeft = plan.Side == "left";
            var spot = holder.AddChild($"Station ({i})", source.PointOf(plan));
            spot.Transform.Rotation =
                source.RotationOf(plan)
                * (isLeft ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : Quaternion.Identity);
            float back = isLeft ? Reach : -Reach;
            var deck = spot.AddChild("Platform", new(Clearance, 0, back));
            deck.Add(new ModelView(platform));
            deck.AddChild("Roof").Add(new ModelView(roof));
            var band = deck.AddChild("Fascia").Add(new ModelView(fascia));
            var colouring = new[]
            {
                band.Object.Add(new ChangeMeshColor { _mesh = band }),
                Badges(deck.AddChild("Sign"), StationModel.SignBoard),
                Badges(deck.AddChild("RoofBadge"), StationModel.RoofBadge),
            };
            var spawner = deck.Add(
                new PassengerSpawner
                {
                    _passengerTemplates = PassengerTemplates.All,
                    _spawnPoint = [.. StandingPlaces(deck)],
                }
            );
            var exit = deck.AddChild(
                "HidePassengerPoint",
                new((float)StationModel.Depth + 1.5f, 0, isLeft ? -3 : 3)
            );
            var station = spot.Add(
                new Station
                {
                    _stationMaterialController = colouring,
                    _passengerSpawner = spawner,
                    _hidePassengerPoint = exit.Transform,
                }
            );
            spot.Add(
                new BoxShape
                {
                    IsTrigger = true,
                    CatchesRays = false,
                    Size = new(3, 4, 2),
                    Centre = new(0, 2, 0),
                }
            );
            stations[i] = station;
        }
        return stations;
    }

    /// <summary>One model for each colour's shape, the one of the station's colour shown.</summary>
    private static ChangeMeshColor Badges(SceneObject holder, Func<ColorEnum, Shape> shape)
    {
        ModelView[] shapes =
        [
            .. Enum.GetValues<ColorEnum>()
                .Select(colour => holder.Add(new ModelView(shape(colour).ToModel()))),
        ];
        return holder.Add(new ChangeMeshColor { _mesh = shapes[0], _shapes = shapes });
    }

    /// <summary>Two rows along the platform, facing the track.</summary>
    private static IEnumerable<Transform> StandingPlaces(SceneObject deck)
    {
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        for (int i = 0; i < Places; i++)
        {
            float along = (i / 2 - 2) * 3.4f + (i % 2) * 1.1f;
            var place = deck.AddChild(
                $"Place ({i})",
                new(1.6f + (i % 2) * 1.5f, (float)StationModel.DeckHeight, along)
            );
            place.Transform.LocalRotation = facing;
            yield return place.Transform;
        }
    }
}

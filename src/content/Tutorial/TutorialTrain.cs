using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Level.Crossing;
using Ferrovane.Content.Vehicles.Rail;
using Ferrovane.Engine.Sound;
using Game.Scripts.Core.Study;

namespace Ferrovane.Content.Tutorial;

/// <summary>
/// The lesson's train, waiting out of sight beyond the right of the crossing, and the signals that show from
/// which side it comes.
/// </summary>
internal static class TutorialTrain
{
    private const string Locomotive = "HoodDiesel";
    private static readonly string[] Wagons = ["LogWagon", "CoalWagon", "TankWagon"];

    /// <summary>Metres along the line from the crossing to where the train waits and to where it stops.</summary>
    private const float RightEnd = 100;
    private const float LeftEnd = 140;

    private const string RollingSound = "train1";

    public static StudyTrain Build(LevelSource source)
    {
        var rail = source.Layout.Rails[0];
        var root = rail.Root;
        var towardsRight = Vector3.Normalize(rail.To - rail.From);
        var rightPoint = new SceneObject("RightPoint");
        rightPoint.Transform.Position = root + towardsRight * RightEnd;
        var leftPoint = new SceneObject("LeftPoint");
        leftPoint.Transform.Position = root - towardsRight * LeftEnd;

        var locomotive = Resources
            .Get<Template>($"{RollingStockTemplates.TrainsFolder}/{Locomotive}")
            .Spawn(rightPoint.Transform.Position, Rotations.Facing(-towardsRight));
        locomotive.Name = "StudyTrain";
        // Its rails are the lesson's own: the pooled train's run and its sounds stay out of it.
        locomotive.Find<TrainController>()!.Enabled = false;
        var lastWagon = HangWagons(locomotive);

        var front = locomotive.Find<SoundSource>()!;
        front.Loops = true;
        var back = lastWagon.Add(
            new SoundSource
            {
                Loops = true,
                IsSpatial = true,
                NearDistance = front.NearDistance,
                FarDistance = front.FarDistance,
            }
        );

        // The train comes from the right, on the side of the line whose trains run leftwards.
        var (fromRight, fromLeft) = (rail.Sides[1], rail.Sides[0]);
        return locomotive.Add(
            new StudyTrain
            {
                trainWay = new() { rightPoint = rightPoint.Transform, leftPoint = leftPoint.Transform },
                trainLightSignals = new()
                {
                    rightLightSignal = Signal("RightLightSignal", fromRight),
                    leftLightSignal = Signal("LeftLightSignal", fromLeft),
                },
                trainAudio = new() { firstVagonAudio = front, lastVagonAudio = back },
                rollingSound = RollingSound,
            }
        );
    }

    /// <summary>Hangs the wagons one behind another, as a pooled train hangs them; returns the last.</summary>
    private static SceneObject HangWagons(SceneObject locomotive)
    {
        float z = locomotive.FindChild("startVagonPos")?.Transform.LocalPosition.Z ?? 0;
        var last = locomotive;
        for (int i = 0; i < Wagons.Length; i++)
        {
            var slot = locomotive.FindChild($"TrainVagonPos ({i + 1})");
            if (slot is null)
                break;
            var wagon = Resources
                .Get<Template>($"{RollingStockTemplates.WagonsFolder}/{Wagons[i]}")
                .Spawn(Vector3.Zero, Quaternion.Identity, slot);
            (wagon.Transform.LocalPosition, wagon.Transform.LocalRotation) = (
                Vector3.Zero,
                Quaternion.Identity
            );
            var vagon = wagon.FindBelow<Vagon>(includeInactive: true)!;
            vagon.isBusyNow = true;
            z += vagon.deltaStepZ;
            slot.Transform.LocalPosition = new(0, 0, z);
            z += vagon.Object.FindChild("LastVagonBorder")?.Transform.LocalPosition.Z ?? 0;
            last = wagon;
        }
        return last;
    }

    /// <summary>The warning rings on the track and the sign with arrows, shown together while the signal is on.</summary>
    private static SceneObject Signal(string name, SideLayout side)
    {
        var signal = new SceneObject(name);
        CrossingKit.TrainWarning(signal, side.Warning).Active = true;
        CrossingKit
            .CrossingHint(signal, side.Hint, side.StartTrigger.Forward)
            .Set(CrossingHintPiece.Flag, true);
        signal.Active = false;
        return signal;
    }
}

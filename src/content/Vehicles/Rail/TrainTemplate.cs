using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Sound;

namespace Ferrovane.Content.Vehicles.Rail;

/// <summary>
/// Builds a locomotive's template: a kinematic body that slides along z, its wagon slots behind it, the turning
/// wheels and rods that <see cref="locomotiveController"/> wants, its star, its sound and, for steam, its smoke.
/// </summary>
internal sealed class TrainTemplate
{
    private readonly TrainListing listing;
    private readonly LocomotiveModel model;
    private readonly Model body;
    private readonly Model rightWheel;
    private readonly Model leftWheel;
    private readonly IReadOnlyList<(Model Axle, Vector3 At, float Radius)> otherAxles;
    private readonly (Model Main, Model Coupling, Model Crosshead)? rods;

    private TrainTemplate(TrainListing listing)
    {
        this.listing = listing;
        model = listing.Model();
        body = model.Body.ToModel();
        rightWheel = model.DrivenWheel.ToModel();
        leftWheel = model.DrivenWheel.Scale(-1, 1, 1).ToModel();
        otherAxles = [.. model.OtherAxles.Select(axle => (axle.Axle.ToModel(), axle.At, axle.At.Y))];
        if (model.Rods is { } steam)
            rods = (
                steam.MainRod().ToModel(),
                steam.CouplingRod(model.FirstAxle - model.SecondAxle).ToModel(),
                steam.Crosshead().ToModel()
            );
    }

    public static Template For(TrainListing listing)
    {
        var parts = new Lazy<TrainTemplate>(() => new(listing));
        return new(listing.Name, root => parts.Value.Build(root));
    }

    private void Build(SceneObject root)
    {
        var looks = RollingParts.AddLooks(root, body);
        AddRunningGear(looks);
        RollingParts.AddTurningAxles(looks, otherAxles, (float)model.WheelRadius);

        float length = (float)(model.Front - model.Rear);
        root.Add(
            new BoxShape
            {
                Size = new((float)model.Width, (float)model.Height, length),
                Centre = new(
                    0,
                    Railway.RailTop + (float)model.Height / 2,
                    (float)(model.Front + model.Rear) / 2
                ),
            }
        );
        root.Add(new Body { IsKinematic = true, Mass = 60_000 });
        root.Add(
            new SoundSource
            {
                IsSpatial = true,
                // The running sounds are loops, and a pooled train plays its own from the level's start.
                Loops = true,
                NearDistance = TrainHearing.Default.Near,
                FarDistance = TrainHearing.Default.Far,
            }
        );

        root.AddChild("startVagonPos", new(0, 0, (float)model.Rear));
        for (int slot = 1; slot <= listing.Length; slot++)
            root.AddChild($"TrainVagonPos ({slot})", new(0, 0, (float)model.Rear)).Add<TrainVagonPos>();
        TrainStar.Add(root, model.StarAt + Vector3.UnitY * Railway.RailTop);

        ParticleEmitter? smoke = null;
        if (model.Chimney is { } chimney)
            smoke = looks.AddChild("Smoke", chimney).Add(new ParticleEmitter(LocomotiveSmoke.Effect));

        root.Add(
            new ShopItemParams
            {
                ID = listing.Id,
                price = listing.Price,
                typePrice = listing.Tier,
                isUnlockedByDefault = listing.IsUnlockedByDefault,
                probability = listing.Probability,
            }
        );
        root.Add(new locomotiveController { useLod = rods is not null });
        root.Add(
            new TrainController
            {
                isHasStar = listing.HasStar,
                list_possibleVagonTypes = [.. listing.Pulls],
                smoke = smoke,
            }
        );
    }

    /// <summary>
    /// The named wheels and rods hang under one object turned so that its x runs forwards and its y up, the plane in
    /// which the rods move; its z runs to the left. Each wheel's own z points outwards, so that turning the left
    /// ones one way and the right ones the other rolls them all forwards.
    /// </summary>
    private void AddRunningGear(SceneObject looks)
    {
        var gear = looks.AddChild("RunningGear");
        gear.Transform.LocalAngles = new(0, -90, 0);
        float radius = (float)model.WheelRadius;
        float across = (float)RailParts.WheelX;
        (string Name, double Along)[] axles = [("1", model.FirstAxle), ("2", model.SecondAxle)];
        foreach (var (number, along) in axles)
        {
            AddWheel(gear, $"wheelL{number}", new((float)along, radius, across), 0, leftWheel);
            AddWheel(gear, $"wheelR{number}", new((float)along, radius, -across), 180, rightWheel);
        }
        if (rods is not var (main, coupling, crosshead))
            return;

        var crank = new Vector2((float)model.FirstAxle, radius - (float)SteamRods.Throw);
        var middle = crank with { X = (float)(model.FirstAxle + model.SecondAxle) / 2 };
        var slide = new Vector2((float)model.FirstAxle, radius) + SteamRods.CrossheadOffset;
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("L", 1), ("R", -1)])
        {
            float outer = sign * (float)SteamRods.MainRodX;
            AddRod(gear, $"lod{side}1", new(crank, outer), new(353, 90, 90), main);
            AddRod(
                gear,
                $"lod{side}2",
                new(middle, sign * (float)SteamRods.CouplingRodX),
                new(0, 90, 0),
                coupling
            );
            AddRod(gear, $"lod{side}3", new(slide, outer), new(0, 90, 0), crosshead);
        }
    }

    private static void AddWheel(SceneObject gear, string name, Vector3 at, float turn, Model wheel)
    {
        var holder = gear.AddChild(name, at);
        holder.Transform.LocalAngles = new(0, turn, 0);
        // Undoes the turns above, so the model, made facing forwards like the rest, shows as it was made.
        var shown = holder.AddChild("Model");
        shown.Transform.LocalAngles = new(0, 90 - turn, 0);
        shown.Add(new ModelView(wheel));
    }

    private static void AddRod(SceneObject gear, string name, Vector3 at, Vector3 angles, Model rod)
    {
        var holder = gear.AddChild(name, at);
        holder.Transform.LocalAngles = angles;
        holder.Add(new ModelView(rod));
    }
}

/*
 * Describes a level's trains as templates whose build step runs Build on a fresh root. Build lays
 * out the locomotive and then the coaches behind it as siblings, each with a body, a sleeping
 * collider and its own path follower, and gathers their components into lists. Those lists go into
 * one Train on the locomotive, which is handed to the root's TrainInitialization last of all.
 * Finished models are kept in a static cache shared by all levels, so trains of one livery use the
 * same meshes.
 */
using Curvation;
using Curvation.Examples;
using Ferrovane.Content.Level.Effects;
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Models;
using Ferrovane.Content.Passengers.Models;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Physics;
using Game.PassengersMod;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>
/// The train templates of a level: a locomotive and its coaches, each on its own follower, with colliders that
/// wake late, a barricade on every part for the trains behind, and seat markers for the level's colours.
/// </summary>
internal sealed class TrainObjects
{
    /// <summary>Room between two parts, so that a train never touches itself, even in the tightest bend.</summary>
    public const float Gap = 2.2f;

    /// <summary>Colliders are narrower and shorter than the bodies, for the same reason.</summary>
    private const float ColliderWidth = 2.0f;
    /// <summary>
    /// Taken off both ends, so the colliders of neighbouring parts on straight track are 2.2 + 2 *
    /// 0.6 = 3.4 apart.
    /// </summary>
    private const float ColliderTrim = 0.6f;

    /// <summary>
    /// Chosen by index modulo the length, so train 5 wears the second livery again.
    /// </summary>
    private static readonly Color[] Liveries =
    [
        Color.Hex(0x2470C2),
        Color.Hex(0xE5392F),
        Color.Hex(0xF47B20),
        Color.Hex(0x7A4FB5),
    ];

    /// <summary>
    /// The short flash at the root of each effect, beneath which the stars or the crash burst are
    /// built.
    /// </summary>
    private static readonly ParticleEffect Glow = new(EffectArt.Lit(EffectArt.Glow, Blending.Additive))
    {
        Bursts = [new(1)],
        Life = 0.3f,
        Size = 3,
        Colors = [Color.Hex(0xFFF6C8, 0.7f)],
    };

    /// <summary>
    /// Used for its measurements and its stop lamps, not shown itself; the locomotive on screen is
    /// built again in the train's livery. It relies on paint not changing the engine's size.
    /// </summary>
    private static readonly Lazy<LocomotiveModel> Engine = new(() => PassengerStock.Locomotive(Paints.Ivory));
    private static readonly Dictionary<string, Model> Models = [];

    private readonly IReadOnlyList<ColorEnum> colours;
    private readonly int coaches;

    public TrainObjects(IReadOnlyList<ColorEnum> colours, int coaches) =>
        (this.colours, this.coaches) = (colours, coaches);

    /// <summary>A passenger train, in the livery of its place in the level's turn.</summary>
    public Template Passengers(int index, Curvator path) =>
        new($"PassengerTrain ({index})", root => Build(root, path, Liveries[index % Liveries.Length], true));

    /// <summary>A train that carries nobody, a dark goods engine with one coach.</summary>
    public Template Other(Curvator path) =>
        new("OtherTrain", root => Build(root, path, Color.Hex(0x3B4A5C), false));

    private void Build(SceneObject root, Curvator path, Color livery, bool isPassengerTrain)
    {
        // Added first but filled in only at the end of this method, when the Train exists.
        var initialization = root.Add<TrainInitialization>();
        var engine = Engine.Value;
        var loco = root.AddChild("Locomotive");
        var looks = loco.AddChild("Looks");
        looks.Add(
            new ModelView(
                ModelOf("Loco", () => PassengerStock.Whole(PassengerStock.Locomotive(livery)), livery)
            )
        );
        // The front has the larger z, so front - rear is the length and half their sum the middle:
        // 5 and -5 would give 10 and 0.
        float front = (float)engine.Front,
            rear = (float)engine.Rear;
        var collider = AddPart(loco, (front + rear) / 2, front - rear, (float)engine.Height);
        var follower = loco.Add(new PathFollower { curvator = path, speed = LevelController.PlaySpeed });
        var lights = loco.AddChild("StopLamps");
        lights.Add(new ModelView(ModelOf("Lamps", () => PassengerStock.StopLamps(engine), Color.White)));
        lights.Active = false;
        var door = loco.AddChild("HidePassengerPoint", new(0, 1.2f, rear - Gap / 2));

        var parts = new List<Carriage>();
        // The locomotive is thrown up and forwards; the coaches follow in order and are thrown to
        // alternate sides, the first towards positive x.
        var forces = new List<ForceCollisionTrain>
        {
            loco.Add(
                new ForceCollisionTrain { _rb = loco.Get<Body>(), _forceVector = new(0, 260_000, 420_000) }
            ),
        };
        var markers = new List<PassengerInTrain>();
        int count = isPassengerTrain ? coaches : 1;
        // Holds the z of the next coach's front end. With a rear of -5 and coaches 8 long it
        // starts at -7.2, puts the first middle at -11.2, then moves to -17.4 for the second.
        float at = rear - Gap;
        for (int k = 0; k < count; k++)
        {
            // A coach follows its path at its middle, so that in a bend it sits across the track evenly.
            float middle = at - (float)PassengerStock.CoachLength / 2;
            // The point is a child of the locomotive and moves with it, while the coach hangs on
            // the root and is moved by its own follower. Both start at the same place.
            var point = loco.AddChild($"CarriagePoint ({k + 1})", new(0, 0, middle));
            var coach = root.AddChild($"Coach ({k + 1})", new(0, 0, middle));
            // The coach's origin is its middle but its model is measured from the front end, hence
            // the shift of half a length. The seats hang here too and share that origin.
            var coachLooks = coach.AddChild("Looks", new(0, 0, (float)PassengerStock.CoachLength / 2));
            coachLooks.Add(
                new ModelView(
                    ModelOf($"Coach{livery}", () => PassengerStock.Coach(livery, Paints.Ivory), livery)
                )
            );
            var coachCollider = AddPart(coach, 0, (float)PassengerStock.CoachLength, 3.6f);
            var carriage = coach.Add(
                new Carriage
                {
                    _pathFollower = coach.Add(
                        new PathFollower { curvator = path, speed = LevelController.PlaySpeed }
                    ),
                    _carriagePoint = point.Transform,
                    _myCollider = coachCollider,
                }
            );
            forces.Add(
                coach.Add(
                    new ForceCollisionTrain
                    {
                        _rb = coach.Get<Body>(),
                        _forceVector = new(k % 2 == 0 ? 150_000 : -150_000, 200_000, 250_000),
                    }
                )
            );
            // For a train without passengers the list stays empty, and the controller below gets
            // an empty array.
            if (isPassengerTrain)
                AddSeats(coachLooks, markers);
            parts.Add(carriage);
            at -= (float)PassengerStock.CoachLength + Gap;
        }

        var particles = loco.Add(
            new TrainParticleController
            {
                _particles =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(i => Effect(loco, $"Stars ({i})", StarBurst.Build, new(0, 4.5f, rear))),
                ],
                _boomParticles = Effect(root, "Boom", CrashBurst.Build, Vector3.Zero),
            }
        );
        // The initializer's inner Add calls run before the Train itself is added, so its helper
        // components are already on the locomotive. Get<Body> relies on AddPart having run.
        var train = loco.Add(
            new Train
            {
                _pathFollower = follower,
                _passengerInTrainController = loco.Add(
                    new PassengerInTrainController { _passengers = [.. markers] }
                ),
                _isPassengerTrain = isPassengerTrain,
                _collider = collider,
                _rb = loco.Get<Body>(),
                _carriages = [.. parts],
                _hidePassengerPoint = door.Transform,
                _lights = [lights],
                _forceController = loco.Add(new TrainForceController { _forceTrains = [.. forces] }),
                _particleController = particles,
            }
        );
        initialization._train = train;
    }

    /// <summary>A kinematic body with a solid collider, asleep until the part wakes it, and a wide tap area.</summary>
    private static BoxShape AddPart(SceneObject part, float middle, float length, float height)
    {
        part.Add(new Body { IsKinematic = true, Mass = 20_000 });
        part.Add<Barricade>();
        // The height loses 0.6 but stays centred on half of it, so a coach of 3.6 has a collider
        // from 0.3 to 3.3, clear of the ground.
        var collider = part.Add(
            new BoxShape
            {
                Size = new(ColliderWidth, height - 0.6f, length - ColliderTrim * 2),
                Centre = new(0, height / 2, middle),
            }
        );
        // The box is returned so that the Train or Carriage holding it can enable it later.
        collider.Enabled = false;
        // This box stays enabled while the solid one sleeps, and is a little larger than the part
        // so that it is easier to hit.
        part.AddChild("TapArea")
            .Add(
                new BoxShape
                {
                    IsTrigger = true,
                    Size = new(3.6f, height + 1, length + 1),
                    Centre = new(0, height / 2, middle),
                }
            );
        return collider;
    }

    private void AddSeats(SceneObject coach, List<PassengerInTrain> markers)
    {
        var places = PassengerStock.SeatPlaces;
        for (int i = 0; i < places.Count; i++)
        {
            // The turn starts again at the first colour in each coach, whereas the seat numbers
            // run on through the train. The list must not be empty, as a remainder by zero throws.
            var colour = colours[i % colours.Count];
            var seat = coach.AddChild($"Seat ({markers.Count})", places[i]);
            var view = seat.Add(
                new ModelView(
                    ModelOf($"Seat{colour}", () => ColourBadge.Lying(colour, 0.95, 0.16), Color.White)
                )
            );
            var marker = seat.Add(
                new PassengerInTrain
                {
                    _mesh = seat.Add(new ChangeMeshColor { _mesh = view }),
                    _myColor = colour,
                }
            );
            // Seats start hidden, with their markers already in the list for the controller to
            // find.
            seat.Active = false;
            markers.Add(marker);
        }
    }

    private static ParticleEmitter Effect(
        SceneObject parent,
        string name,
        Action<SceneObject> build,
        Vector3 at
    )
    {
        var holder = parent.AddChild(name, at);
        var root = holder.Add(new ParticleEmitter(Glow));
        build(holder);
        // Runs after build so that the emitters it has just added are silenced as well. Only the
        // root emitter is returned, to be played on demand.
        foreach (var emitter in holder.AllBelow<ParticleEmitter>(includeInactive: true))
            emitter.PlaysWhenEnabled = false;
        return root;
    }

    /// <summary>
    /// The make function runs only when the id is new. Whatever changes the shape must therefore be
    /// in the name or the key, or the first model built is returned: seats pass white as key and
    /// carry their colour in the name.
    /// </summary>
    private static Model ModelOf(string name, Func<Shape> make, Color key)
    {
        string id = $"{name}/{key}";
        if (!Models.TryGetValue(id, out var model))
            Models[id] = model = make().ToModel();
        return model;
    }
}

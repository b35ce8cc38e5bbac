/*
 * Makes the passenger templates that trains and stations can draw on, one for each look. The body,
 * leg and ticket models are built once on first use and shared, while each template's delegate
 * puts together its own objects, views and animator. Legs and ticket hang on the figure and the
 * torso on a child body, which lets the clips in Animate move the whole traveller or the upper
 * part alone.
 */
using Ferrovane.Content.Modelling;
using Ferrovane.Content.Passengers.Models;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;
using Game.PassengersMod;

namespace Ferrovane.Content.Passengers.Building;

/// <summary>
/// The travellers: a few looks, each with a ticket over the head and an animator that breathes or looks about
/// while waiting ("Idle_Index" 0 or 1) and bobs along while walking ("IsMove").
/// </summary>
internal static class PassengerTemplates
{
    /// <summary>Toy figures are drawn larger than life, so that they read from the camera's height.</summary>
    public const float FigureScale = 2.1f;

    /// <summary>
    /// Sets the number of bodies and of templates together. Coats and trousers wrap round with a
    /// remainder, so with four trouser colours look 5 would wear number 1.
    /// </summary>
    private const int Looks = 6;

    private static readonly Lazy<Model[]> Bodies = new(() =>
        [
            .. Enumerable
                .Range(0, Looks)
                .Select(i =>
                    PassengerFigure
                        .Body(
                            PassengerFigure.Coats[i % PassengerFigure.Coats.Length],
                            PassengerFigure.Hat(i),
                            i % 2 == 1
                        )
                        .ToModel()
                ),
        ]
    );

    private static readonly Lazy<Model[]> Legs = new(() =>
        [.. PassengerFigure.Trousers.Select(colour => PassengerFigure.Legs(colour).ToModel())]
    );

    /// <summary>
    /// One model for each ColorEnum value, in the order of GetValues; the shapes array in Of keeps
    /// that order.
    /// </summary>
    private static readonly Lazy<Model[]> Tickets = new(() =>
        [
            .. Enum.GetValues<ColorEnum>()
                .Select(colour =>
                    (
                        ColourBadge.Rim(colour, 0.95, 0.1).Turn(x: 90)
                        + ColourBadge.Lying(colour, 0.95, 0.14).At(y: 0.02)
                    ).ToModel()
                ),
        ]
    );

    /// <summary>
    /// Static initialisers run from top to bottom, so the lazy models above are in place before a
    /// template's delegate can ask for them.
    /// </summary>
    public static Template[] All { get; } = [.. Enumerable.Range(0, Looks).Select(Of)];

    private static Template Of(int look) => new($"Passenger ({look})", root =>
        {
            var figure = root.AddChild("Figure");
            figure.Transform.LocalScale = new(FigureScale);
            figure.Add(new ModelView(Legs.Value[look % Legs.Value.Length]));
            var body = figure.AddChild("Body");
            body.Add(new ModelView(Bodies.Value[look]));
            // The height is in the figure's own units: 2.25 times FigureScale of 2.1 puts the
            // ticket about 4.7 above the root.
            var ticket = figure.AddChild("Ticket", new(0, 2.25f, 0));
            ModelView[] shapes = [.. Tickets.Value.Select(model => ticket.Add(new ModelView(model)))];
            var colouring = ticket.Add(new ChangeMeshColor { _mesh = shapes[0], _shapes = shapes });
            root.Add(
                new Passenger
                {
                    _anim = Animate(figure, body),
                    _ticketMeshColor = colouring,
                    _scaleForTrain = 0.1f,
                }
            );
        });

    /// <summary>
    /// The first two channels move only the body, so the legs and the ticket keep still while the
    /// traveller waits. The third moves the figure and carries all of them along in a walk. Each
    /// curve ends on the value it starts with, so a loop repeats without a jump.
    /// </summary>
    private static Animator Animate(SceneObject figure, SceneObject body)
    {
        var rise = Channel.Shift(body.Transform);
        var turn = Channel.Turn(body.Transform);
        var bounce = Channel.Shift(figure.Transform);
        var breathe = new Clip("Idle0", 2.2f) { Loops = true, FadeIn = 0.2f }.With(
            rise,
            new Vector3(0, 0.04f, 0),
            Curve.Smooth((0, 0), (0.5f, 1), (1, 0))
        );
        // The curve swings to 25 degrees on one side at a quarter, through the middle at a half,
        // and to 25 on the other side at three quarters.
        var look = new Clip("Idle1", 3.4f) { Loops = true, FadeIn = 0.2f }.With(
            turn,
            new Vector3(0, 25, 0),
            Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, -1), (1, 0))
        );
        var walk = new Clip("Walk", 0.3f) { Loops = true, FadeIn = 0.05f }
            .With(bounce, new Vector3(0, 0.12f, 0), Curve.Smooth((0, 0), (0.5f, 1), (1, 0)))
            .With(turn, new Vector3(0, 0, 6), Curve.Smooth((0, -1), (0.5f, 1), (1, -1)));
        // The walk link needs IsMove on and the other two need it off, so a moving traveller meets
        // only the first. Among the waiting clips, Idle_Index decides, 1 for looking about and 0
        // for breathing.
        return figure
            .Add(new Animator())
            .Add(breathe)
            .Link(null, walk, When.On("IsMove"))
            .Link(null, look, When.Off("IsMove"), When.Is("Idle_Index", 1))
            .Link(look, breathe, When.Off("IsMove"), When.Is("Idle_Index", 0));
    }
}

/*
 * Tests emitters by what they draw: Draw submits the emitter to a small queue that keeps the mesh,
 * and Centres turns its vertices into one point per sprite. Effects are built from the two shared
 * base effects with a few values changed, so each test shows only what matters to it. Positions
 * and colours are then compared with values worked out from speed, gravity, drag and the curves.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Tweening;

namespace Ferrovane.Tests.Engine.Particles;

public class ParticleEmitterTests : EngineTest
{
    /// <summary>
    /// The long life outlasts the tests, so a count shows how many were emitted unless a test
    /// shortens it.
    /// </summary>
    private static readonly ParticleEffect Plain = new(new Material()) { Life = 100 };
    private static readonly ParticleEffect Single = Plain with { Bursts = [new(1)] };

    private readonly SceneObject owner = new("Owner");
    private readonly Queue queue = new();

    /// <summary>
    /// One round gives 10 by rate plus bursts of 3 and 5, which is 18. After 2.25 s a looping
    /// effect has done two rounds and begun a third, with its burst of 3 and the particles due at
    /// 0, 0.1 and 0.2 s. A cap of 20 holds the total there.
    /// </summary>
    [FreshTheory]
    [InlineData(false, 200, 0.01f, 18)]
    [InlineData(false, 200, 0.09f, 18)]
    [InlineData(true, 200, 0.01f, 18 + 18 + 3 + 3)]
    [InlineData(true, 200, 0.09f, 18 + 18 + 3 + 3)]
    [InlineData(true, 20, 0.09f, 20)]
    public void EmitsTheSameAtAnyFrameRate(bool loops, int cap, float frameTime, int expected)
    {
        Emit(Plain with { Rate = 10, Bursts = [new(3), new(5, 0.5f)], Loops = loops, Cap = cap });
        for (int i = 0; i < MathF.Round(2.25f / frameTime); i++)
            GameLoop.RunFrame(frameTime);
        Assert.Equal(expected, Centres().Count);
        // The next number from Dice.Play is still the first of a stream seeded with 0, so effects
        // draw nothing from it and can't alter the course of play.
        Assert.Equal(new RandomStream(0).Fraction(), Dice.Play.Fraction());
    }

    [FreshFact]
    public void PlaysStopsAndClears()
    {
        // At 10 a second and a life of 0.95 s, 9 or 10 are alive in the steady state. A warm start
        // must show that many after a single frame.
        var effect = Plain with { Rate = 10, Life = 0.95f, Loops = true, StartsWarm = true };
        var emitter = owner.Add(new ParticleEmitter(effect) { PlaysWhenEnabled = false });
        RunFrames();
        Assert.Empty(Centres());

        emitter.Play();
        RunFrames();
        Assert.InRange(Centres().Count, 9, 10);
        // Stopping ends emission but lets living particles finish, so about half remain after 0.5
        // s. IsPlaying turns false only once they are gone.
        emitter.Stop();
        RunSeconds(0.5f);
        Assert.InRange(Centres().Count, 4, 5);
        RunSeconds(0.5f);
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        RunFrames();
        // Deactivation discards the particles, and nothing starts again because PlaysWhenEnabled
        // is false.
        owner.Active = false;
        owner.Active = true;
        RunFrames();
        Assert.Empty(Centres());
    }

    [FreshFact]
    public void ABurstTakesThePlaceAndTintGivenLaterInItsFrameEvenWhilePaused()
    {
        Clock.Scale = 0;
        var emitter = Emit(Single with { Colors = [new(1, 1, 0)] });
        emitter.Tint = new(0, 1, 1);
        owner.Transform.Position = new(3, 0, 0);
        RunFrames();
        Near.Equal(new(3, 0, 0), Centres().Single());
        // The tint multiplies the particle's colour channel by channel: (1, 1, 0) times (0, 1, 1)
        // is (0, 1, 0).
        Assert.Equal(new Color(0, 1, 0).Packed, Draw()[0].Color);
    }

    [FreshTheory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void FliesAndChangesOverItsLifeAtTheEmittersScale(bool follows, float x)
    {
        owner.Transform.LocalScale = new(2);
        Emit(
            Single with
            {
                Shape = EmitterShape.Cone(0),
                Life = 2,
                Speed = 5,
                Gravity = new(0, -4, 0),
                SizeOverLife = Curve.Linear((0, 1), (1, 5)),
                ColorOverLife = new((0, Color.White), (0.25f, Color.Black), (1, Color.Clear)),
                FollowsEmitter = follows,
            }
        );
        RunSeconds(0.5f);
        owner.Transform.Position = new(7, 0, 0);
        RunSeconds(0.5f);

        // After 1 s the rise is 5 - 4 / 2 = 3, doubled by the emitter's scale to 6. Only a
        // particle that follows takes on the emitter's move to X = 7.
        Near.Equal(new(x, 6, 0), Centres().Single());
        // Half its life is over, so the size is 3, doubled to 6. The colour is a third of the way
        // from black at 0.25 to clear at 1, leaving an alpha of 2/3.
        Assert.Equal(6, Vector3.Distance(Draw()[0].Position, Draw()[1].Position), 1e-3f);
        Assert.Equal(new Color(0, 0, 0, 2 / 3f).Packed, Draw()[0].Color);
    }

    [FreshFact]
    public void ABurstSpreadsEvenlyAndComesToRestOnTheFloor()
    {
        owner.Transform.Position = new(0, 50, 0);
        var emitter = Emit(
            Plain with
            {
                Bursts = [new(20)],
                Shape = EmitterShape.Ring(1),
                Speed = 8,
                Drag = 4,
                Gravity = new(0, -60, 0),
                Floor = 1,
            }
        );
        RunSeconds(8);
        Assert.Equal(20, Centres().Count);
        // Drag 4 stops a speed of 8 after 8 / 4 = 2 units, which added to the ring's radius of 1
        // gives 3. The floor is a height in the world, not one below the emitter at 50.
        Assert.All(Centres(), centre =>
            Near.Equal(new Vector2(3, 1), new Vector2((centre with { Y = 0 }).Length(), centre.Y), 0.02f)
        );
        // With an even spread the sideways offsets cancel out, leaving only the floor's height.
        Near.Equal(Vector3.UnitY, Centres().Aggregate(Vector3.Add) / 20, 0.02f);
        emitter.Clear();
        Assert.Empty(Centres());
    }

    [FreshTheory]
    [InlineData(ParticlePose.FacesCamera)]
    [InlineData(ParticlePose.LiesFlat)]
    public void SpritesShowTheirFront(ParticlePose pose)
    {
        queue.Camera.Transform.Angles = new(40, 70, 0);
        Emit(Single with { Pose = pose, Spin = 90 });
        RunFrames();

        var corners = Draw();
        var front = pose == ParticlePose.LiesFlat ? Vector3.UnitY : -queue.Camera.Transform.Forward;
        Near.Equal(front, corners[0].Normal);
        // The order of the corners must agree with the normal, or the sprite would be lit from one
        // side and visible from the other.
        Near.Equal(
            front,
            Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            )
        );
    }

    [FreshFact]
    public void ASteadyEffectAllocatesNothing()
    {
        var emitter = Emit(Plain with { Rate = 100, Life = (1, 2), Cap = 50, Loops = true });
        // The first run lets buffers grow to their full size, so that only the steady state is
        // measured.
        Play(120);
        Assert.Equal(0, Allocation.Steady(() => Play(120)));

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Clock.Advance(FrameTime);
                ParticleEmitter.AdvanceAll();
                emitter.Submit(queue);
            }
        }
    }

    private ParticleEmitter Emit(ParticleEffect effect) => owner.Add(new ParticleEmitter(effect));

    private Vertex[] Draw()
    {
        // Cleared first because an emitter without particles may add nothing, and the previous
        // mesh would then be counted again.
        queue.Mesh = null;
        owner.Get<ParticleEmitter>().Submit(queue);
        return queue.Mesh?.Vertices.ToArray() ?? [];
    }

    private List<Vector3> Centres() =>
        [.. Draw().Chunk(4).Select(corners => (corners[0].Position + corners[2].Position) / 2)];

    private sealed class Queue : IDrawQueue
    {
        public Camera Camera { get; } = new SceneObject("Camera").Add<Camera>();
        public Mesh? Mesh { get; set; }

        public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, bool castsShadow) => Mesh = mesh;
    }
}

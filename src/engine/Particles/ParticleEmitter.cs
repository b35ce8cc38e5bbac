using System.Runtime.InteropServices;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Engine.Particles;

/// <summary>Plays a particle effect at its object. Disabling it stops it and clears its particles.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Drawable
{
    private const float WarmUpStep = 0.05f;

    /// <summary>The emitters that are emitting or have particles left; the others take no time in a frame.</summary>
    private static readonly List<ParticleEmitter> Busy = [];

    private readonly List<Particle> particles = [];
    private readonly EmissionTimer timer = new(effect);
    private Mesh? mesh;
    private bool isEmitting;
    private bool isStarting;
    private Vector3 lastPosition;

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Multiplied into the colour of the particles that are born from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>It is emitting, or particles are still alive.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>
    /// Starts the effect from its beginning, leaving living particles alone. The first are born just before this
    /// frame is drawn, so it may still be moved and tinted. Does nothing while it is not running.
    /// </summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        isEmitting = isStarting = true;
        timer.Restart();
        if (!Busy.Contains(this))
            Busy.Add(this);
    }

    /// <summary>Emits no more; the particles live out their lives.</summary>
    public void Stop() => isEmitting = isStarting = false;

    public void Clear() => particles.Clear();

    public override void Submit(IDrawQueue queue)
    {
        if (particles.Count == 0)
            return;
        var toWorld = effect.FollowsEmitter ? Transform.DrawMatrix : Matrix4x4.Identity;
        ParticleMesher.Fill(
            mesh ??= new(),
            effect,
            CollectionsMarshal.AsSpan(particles),
            toWorld,
            queue.Camera
        );
        queue.Add(mesh, effect.Material, Matrix4x4.Identity, effect.CastsShadow);
    }

    internal static void AdvanceAll()
    {
        foreach (var emitter in Busy)
        {
            if (emitter.IsPlaying)
                emitter.Advance();
        }
        Busy.RemoveAll(static emitter => !emitter.IsPlaying);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    private void Advance()
    {
        var pose = effect.FollowsEmitter ? Matrix4x4.Identity : Transform.DrawMatrix;
        if (isStarting)
        {
            (isStarting, lastPosition) = (false, pose.Translation);
            for (float left = effect.StartsWarm ? effect.Life.Max : 0; left > 0; left -= WarmUpStep)
                Step(WarmUpStep, pose);
        }
        Step(effect.IsInRealTime ? Clock.RealDelta : Clock.Delta, pose);
    }

    private void Step(float seconds, in Matrix4x4 pose)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(effect, seconds);
        // Removal keeps the order of birth, so overlapping sprites never swap places.
        particles.RemoveAll(static particle => !particle.IsAlive);

        if (!isEmitting)
            return;
        timer.Advance(seconds);
        while (timer.TakeDue(out int count, out float age))
        {
            // Born where the emitter was at the time, so that a fast one leaves an even trail.
            var birthplace = pose;
            if (seconds > 0)
                birthplace.Translation = Vector3.Lerp(pose.Translation, lastPosition, age / seconds);
            Emit(count, age, birthplace);
        }
        (isEmitting, lastPosition) = (!timer.IsOver, pose.Translation);
    }

    private void Emit(int count, float age, in Matrix4x4 pose)
    {
        // A burst is dealt out evenly all the way round; left to chance it looks lopsided.
        float firstTurn = Dice.Cosmetic.Fraction();
        for (int i = 0; i < count && particles.Count < effect.Cap; i++)
        {
            var particle = new Particle(effect, effect.Shape.Roll(firstTurn + (float)i / count), pose, Tint);
            particle.Advance(effect, age);
            if (particle.IsAlive)
                particles.Add(particle);
        }
    }
}

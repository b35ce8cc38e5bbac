using Ferrovane.Engine.Particles;

namespace Game.PassengersMod;

/// <summary>The star bursts of delivered passengers, in turn, and the crash burst.</summary>
public sealed class TrainParticleController : Component
{
    public ParticleEmitter[] _particles = [];
    public ParticleEmitter? _boomParticles;
    public int _maxCountPartilce;
    public int _currentIndexParticles;

    public void PlayParticle()
    {
        if (_particles.Length == 0)
            return;
        _currentIndexParticles %= _particles.Length;
        PlayAll(_particles[_currentIndexParticles]);
        _currentIndexParticles = (_currentIndexParticles + 1) % _particles.Length;
    }

    public void PlayBoomParticle(Vector3 pos)
    {
        if (_boomParticles.IsMissing())
            return;
        _boomParticles.Object.Transform.Position = pos;
        PlayAll(_boomParticles);
    }

    /// <summary>An effect is an emitter with its parts below it, and they all play together.</summary>
    private static void PlayAll(ParticleEmitter? effect)
    {
        if (effect.IsMissing())
            return;
        foreach (var part in effect.Object.AllBelow<ParticleEmitter>())
            part.Play();
    }

    protected override void OnFirstFrame() => _maxCountPartilce = _particles.Length;
}

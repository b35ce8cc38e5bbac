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
        var burst = _particles[_currentIndexParticles];
        if (burst.Exists())
            burst.Play();
        _currentIndexParticles = (_currentIndexParticles + 1) % _particles.Length;
    }

    public void PlayBoomParticle(Vector3 pos)
    {
        if (_boomParticles.IsMissing())
            return;
        _boomParticles.Object.Transform.Position = pos;
        _boomParticles.Play();
    }

    protected override void OnFirstFrame() => _maxCountPartilce = _particles.Length;
}

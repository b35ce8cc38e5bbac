using Ferrovane.Engine.Physics;

namespace Game.PassengersMod;

/// <summary>Where trains appear; busy while anything stands on it.</summary>
public sealed class SpawnPoint : Component, ITriggerStayListener
{
    public bool _isFree = true;
    public List<Barricade> _barricades = [];

    public bool IsFreePoint => _isFree;

    /// <summary>What enabling does; a restart calls it on points that never went inactive.</summary>
    public void Free()
    {
        _barricades.Clear();
        _isFree = true;
    }

    public void OnEntered(Collider other) => _isFree = false;

    public void OnStaying(Collider other)
    {
        if (other.Object.Find<Barricade>().Exists())
            _isFree = false;
    }

    public void OnLeft(Collider other) => _isFree = true;

    protected override void OnEnabled() => Free();
}

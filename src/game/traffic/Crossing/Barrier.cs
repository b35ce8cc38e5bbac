using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Tovra.Audio;

/// <summary>A crossing barrier that the player taps open and shut. Closing waits while cars are in its gate.</summary>
public sealed class Barrier : Component
{
    public delegate void BarrierChangeState(Barrier barrier);

    /// <summary>After every change of <see cref="isLocked"/>.</summary>
    public event BarrierChangeState? OnBarrierChangeState;

    public Game.BarrierHelper? _helper;

    /// <summary>The tap effect.</summary>
    public ParticleEmitter? _particle;
    public float _minDealayForOpen = 3;
    public float _maxDelayForOpen = 7;

    /// <summary>When false, toggling does nothing.</summary>
    public bool clickable = true;
    public BarrierState currentBarrierState;

    /// <summary>Cars inside the gate trigger, once per collider that entered.</summary>
    public List<CarEngine> list_carsCollidedBarrier = [];

    /// <summary>Closed.</summary>
    public bool isLocked;
    public bool isWaitingForLock;

    /// <summary>The arm, the child "gr_Barrier".</summary>
    public Transform? BarrierObj;

    /// <summary>The arm's angle about its local z axis, degrees: 40 open, 0 closed.</summary>
    public float targetRot = 40;
    public LighterObjs currentLighterObjs = new();

    /// <summary>The gate sound while the arm moves.</summary>
    public PlayingSound? sound;
    public float timerLights;

    public enum BarrierState
    {
        unlocked = 0,
        locked = 1,

        /// <summary>Closing was asked for; it waits for the gate to empty.</summary>
        waitForLock = 2,
    }

    /// <summary>The warning lights, found when the barrier is created.</summary>
    public sealed class LighterObjs
    {
        public List<Material> list_LeftMat = [];
        public List<SpriteView> list_RightLights = [];
        public List<Material> list_RightMat = [];
        public List<SpriteView> list_LeftLights = [];
    }

    /// <summary>The player's tap.</summary>
    public void HitBarrier() => throw new NotImplementedException();

    public void LockUnlockBarier() => throw new NotImplementedException();

    public void UnlockImmediate() => throw new NotImplementedException();

    public void LockedImmediate() => throw new NotImplementedException();
}

using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Particles;
using Ferrovane.Engine.Physics;
using Ferrovane.Engine.Sound;
using Game.Scripts.Core;
using Tovra.Audio;

/// <summary>A crossing barrier that the player taps open and shut. Closing waits while cars are in its gate.</summary>
public sealed class Barrier : Component
{
    public const float OpenAngle = 40;
    private const float ArmEasing = 6;
    private const float BlinkPeriod = 1;
    private const float LightAlpha = 0.3f;

    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Red = new(1, 0, 0);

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
    public float targetRot = OpenAngle;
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

    /// <summary>The player's tap. An open barrier with cars in its gate closes once they have gone.</summary>
    public void HitBarrier()
    {
        if (_particle.Exists())
        {
            _particle.Tint = isLocked ? Green : Red;
            _particle.Play();
        }
        if (!isLocked && list_carsCollidedBarrier.Count > 0)
            currentBarrierState = BarrierState.waitForLock;
        else
            LockUnlockBarier();
    }

    public void LockUnlockBarier()
    {
        if (!clickable)
            return;
        isLocked = !isLocked;
        currentBarrierState = isLocked ? BarrierState.locked : BarrierState.unlocked;
        targetRot = isLocked ? 0 : OpenAngle;
        OnBarrierChangeState?.Invoke(this);
        _helper.OrNull()?.SetHelperState(isLocked);
    }

    /// <summary>Opens at once, clickable or not: a restart.</summary>
    public void UnlockImmediate()
    {
        list_carsCollidedBarrier.Clear();
        isLocked = false;
        currentBarrierState = BarrierState.unlocked;
        targetRot = OpenAngle;
        OnBarrierChangeState?.Invoke(this);
        _helper.OrNull()?.SetHelperState(false);
    }

    /// <summary>Closes at once, clickable or not: play goes on after a rewarded video.</summary>
    public void LockedImmediate()
    {
        list_carsCollidedBarrier.Clear();
        targetRot = 0;
        isLocked = true;
        currentBarrierState = BarrierState.locked;
        OnBarrierChangeState?.Invoke(this);
        // The hint must not go on saying "go" at a closed barrier.
        _helper.OrNull()?.SetHelperState(true);
    }

    /// <summary>Adds the gate: a trigger under the barrier, in its space, that stops neither taps nor rays.</summary>
    public BoxShape AddGate(Vector3 centre, Vector3 size)
    {
        var gate = Object.AddChild("Gate", centre);
        gate.Add<BarrierGate>();
        return gate.Add(
            new BoxShape
            {
                Size = size,
                IsTrigger = true,
                CatchesRays = false,
            }
        );
    }

    protected override void OnCreated()
    {
        currentLighterObjs = new();
        foreach (var part in Object.SelfAndDescendants())
            TakePart(part);
        targetRot = isLocked ? 0 : OpenAngle;
        // The state follows the authored position, or a win would open a barrier that was closed from the start.
        currentBarrierState = isLocked ? BarrierState.locked : BarrierState.unlocked;
        Object.Find<SoundSource>()?.Stop();
    }

    protected override void OnEnabled()
    {
        GameController.OnRestart += UnlockImmediate;
        GameController.OnReward += LockedImmediate;
    }

    protected override void OnDisabled()
    {
        GameController.OnRestart -= UnlockImmediate;
        GameController.OnReward -= LockedImmediate;
    }

    protected override void OnFrame()
    {
        if (currentBarrierState == BarrierState.waitForLock && list_carsCollidedBarrier.Count == 0)
            LockUnlockBarier();
        if (BarrierObj is not null)
        {
            BarrierObj.LocalRotation = Quaternion.Slerp(
                BarrierObj.LocalRotation,
                Rotations.FromDegrees(0, 0, targetRot),
                Scalar.Saturate(ArmEasing * Clock.Delta)
            );
            SoundWhileMoving(BarrierObj.LocalAngles.Z);
        }
        ShowLights();
    }

    private void TakePart(SceneObject part)
    {
        if (part.Name == "gr_Barrier")
            BarrierObj = part.Transform;
        if (part.Name == "Traffic_lighter" && part.Find<ModelView>() is { } lamps)
        {
            foreach (var material in lamps.Materials)
            {
                if (material.Name.Contains("Bulb1"))
                    currentLighterObjs.list_LeftMat.Add(material);
                if (material.Name.Contains("Bulb3"))
                    currentLighterObjs.list_RightMat.Add(material);
            }
        }
        if (part.Find<SpriteView>() is { } glow)
        {
            if (part.Name.Contains("Light_Left"))
                currentLighterObjs.list_LeftLights.Add(glow);
            if (part.Name.Contains("Light_Right"))
                currentLighterObjs.list_RightLights.Add(glow);
        }
    }

    private void SoundWhileMoving(float armAngle)
    {
        if (armAngle > 1 && armAngle < OpenAngle - 1)
        {
            if (sound is null || !sound.IsPlaying)
                sound = AudioControllerBase.Play("barrierSound").DisableWarning().Start();
        }
        else if (sound is not null)
        {
            sound.Stop();
            sound = null;
        }
    }

    private void ShowLights()
    {
        if (!isLocked)
        {
            ShowSide(currentLighterObjs.list_LeftLights, currentLighterObjs.list_LeftMat, Green);
            ShowSide(currentLighterObjs.list_RightLights, currentLighterObjs.list_RightMat, Green);
            return;
        }
        timerLights += Clock.Delta;
        if (timerLights >= BlinkPeriod)
        {
            timerLights = 0;
            return;
        }
        bool isLeftLit = timerLights >= BlinkPeriod / 2;
        ShowSide(
            currentLighterObjs.list_LeftLights,
            currentLighterObjs.list_LeftMat,
            isLeftLit ? Red : Color.Black
        );
        ShowSide(
            currentLighterObjs.list_RightLights,
            currentLighterObjs.list_RightMat,
            isLeftLit ? Color.Black : Red
        );
    }

    private static void ShowSide(List<SpriteView> glows, List<Material> lamps, Color colour)
    {
        var glow = colour == Color.Black ? Color.Clear : colour with { A = LightAlpha };
        for (int i = 0; i < glows.Count; i++)
            glows[i].Color = glow;
        for (int i = 0; i < lamps.Count; i++)
            lamps[i].Color = colour;
    }
}

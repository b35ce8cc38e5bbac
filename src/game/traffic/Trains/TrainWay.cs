using Ferrovane.Engine.Animation;
using Game.Scripts.Core;
using Tovra.Audio;

/// <summary>A straight rail line with two sides, each with its way points, crossing hint, warning and triggers.</summary>
public sealed class TrainWay : Component
{
    private const float CrossingVolume = 0.4f;
    private const float CrossingFade = 2;

    /// <summary>Placements keep the current side instead of choosing one; it is the first side.</summary>
    public bool isFixedDirection;
    public List<RailsMainParams> list_RailsMainParams = [];
    public RailsMainParams? currentRailsMainParams;
    public WayTrainDirection currentWayTrainDirection;
    public Color lineColor = Color.White;
    public List<Transform> nodes = [];

    /// <summary>How this line's trains are heard, fitted to where the line lies from the camera.</summary>
    public TrainHearing hearing = TrainHearing.Default;

    /// <summary>A train is on the line.</summary>
    public bool isWayBusy;

    /// <summary>The rail-crossing sound.</summary>
    public PlayingSound? sound;

    public enum WayTrainDirection
    {
        right = 0,
        left = 1,
    }

    public sealed class RailsMainParams
    {
        public WayTrainDirection WayTrainDirection;
        public List<WayPoint> list_WayPoints = [];

        /// <summary>The crossing hint, driven by its bool "show".</summary>
        public Animator? animRawHelper;

        /// <summary>The warning effect.</summary>
        public SceneObject? goParticle;
        public RawEventTrigger? RawEventTrigger_Start,
            RawEventTrigger_Hide;
    }

    /// <summary>Chooses the side for a new train at random, and lets only that side's triggers react.</summary>
    public void ShuffleDirection()
    {
        if (!isFixedDirection && list_RailsMainParams.Count > 0)
            Choose(Dice.Play.Pick(list_RailsMainParams));
    }

    /// <summary>The crossing hint and the warning of the current side; showing them rings the bell in play.</summary>
    public void ShowHideRaw(bool _show)
    {
        if (currentRailsMainParams is not { } side)
            return;
        side.animRawHelper.OrNull()?.Set("show", _show);
        if (side.goParticle.Exists())
            side.goParticle.Active = _show;
        if (_show && LevelPlay.IsGoing)
            SoundEffectsController.instance.OrNull()?.Play("train_bell", 1);
    }

    protected override void OnCreated()
    {
        foreach (var part in Object.SelfAndDescendants())
        {
            if (part.Name.Contains("LeftRail"))
                list_RailsMainParams.Add(ReadSide(part, WayTrainDirection.left));
            if (part.Name.Contains("RightRail"))
                list_RailsMainParams.Add(ReadSide(part, WayTrainDirection.right));
        }
        // Nothing else chooses a side for a fixed line.
        if (isFixedDirection && list_RailsMainParams.Count > 0)
            Choose(list_RailsMainParams[0]);
    }

    protected override void OnEnabled()
    {
        RailSoundCollider.OnSoundColliderEvent += OnTrainsAtCrossing;
        GameController.OnRestart += OnLevelRestart;
    }

    protected override void OnDisabled()
    {
        RailSoundCollider.OnSoundColliderEvent -= OnTrainsAtCrossing;
        GameController.OnRestart -= OnLevelRestart;
    }

    private static RailsMainParams ReadSide(SceneObject rail, WayTrainDirection direction)
    {
        RailsMainParams side = new() { WayTrainDirection = direction };
        foreach (var part in rail.SelfAndDescendants(includeInactive: true))
        {
            if (part == rail)
                continue;
            switch (part.Name)
            {
                case "RawHelper":
                    side.animRawHelper = part.Find<Animator>();
                    break;
                case "RawStartTrigger":
                    side.RawEventTrigger_Start = part.Find<RawEventTrigger>();
                    break;
                case "RawHideTrigger":
                    side.RawEventTrigger_Hide = part.Find<RawEventTrigger>();
                    break;
                case var name when name.Contains("3D_Savepoint"):
                    side.goParticle = part;
                    break;
            }
        }
        foreach (var point in rail.AllBelow<WayPoint>())
        {
            point.pointNumber = StaticParams.GetNumberFromName(point.Object.Name);
            side.list_WayPoints.Add(point);
        }
        side.list_WayPoints = [.. side.list_WayPoints.OrderBy(point => point.pointNumber)];
        return side;
    }

    private void Choose(RailsMainParams chosen)
    {
        currentRailsMainParams = chosen;
        currentWayTrainDirection = chosen.WayTrainDirection;
        foreach (var side in list_RailsMainParams)
        {
            bool isActive = side == chosen;
            if (side.RawEventTrigger_Start.Exists())
                side.RawEventTrigger_Start.isActiveNow = isActive;
            if (side.RawEventTrigger_Hide.Exists())
                side.RawEventTrigger_Hide.isActiveNow = isActive;
        }
    }

    private void OnTrainsAtCrossing(bool isIncome)
    {
        if (!LevelPlay.IsGoing)
            return;
        if (!isIncome)
            FadeCrossingSound();
        else if (sound is not { IsPlaying: true })
            sound = AudioControllerBase.Play("RailAcross").Volume(CrossingVolume).Start();
    }

    /// <summary>Trains on the rails run on; only the crossing's sound fades.</summary>
    private void OnLevelRestart()
    {
        RawEventTrigger.phraseCounter = 0;
        FadeCrossingSound();
    }

    private void FadeCrossingSound()
    {
        if (sound is { IsPlaying: true })
            sound.Stop(CrossingFade);
        sound = null;
    }
}

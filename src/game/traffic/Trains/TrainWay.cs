using Ferrovane.Engine.Animation;
using Tovra.Audio;

/// <summary>A straight rail line with two sides, each with its way points, crossing hint, warning and triggers.</summary>
public sealed class TrainWay : Component
{
    /// <summary>Placements keep the current side instead of choosing one.</summary>
    public bool isFixedDirection;
    public List<RailsMainParams> list_RailsMainParams = [];
    public RailsMainParams? currentRailsMainParams;
    public WayTrainDirection currentWayTrainDirection;
    public Color lineColor = Color.White;
    public List<Transform> nodes = [];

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

    public void ShuffleDirection() => throw new NotImplementedException();

    public void ShowHideRaw(bool _show) => throw new NotImplementedException();
}

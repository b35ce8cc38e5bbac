using Ferrovane.Engine.UI;

/// <summary>
/// A row of panels that the player drags sideways. Once the row has all but stopped it settles with the nearest
/// panel in the middle, and panels shrink the further they are from it.
/// </summary>
public class SnapScrolling : Component
{
    private const int PanelsShown = 11;
    private const float MinScale = 0.2f;

    /// <summary>Below this the row no longer glides; the snap waits until it is nearly still.</summary>
    private const float GlideSpeed = 400;

    private const float StillSpeed = 4;

    public static SnapScrolling? instance;

    public int levelsCount;
    public int panOffset;
    public float scaleOffset;
    public float snapSpeed;
    public float scaleSpeed;

    /// <summary>Only its width is read: it spaces the panels.</summary>
    public Template panPrefab = null!;
    public Template? scrollPointPrefab;

    public SceneObject[] instPans = [];
    public Vector2[] pansPos = [];
    public Picture?[] pansImages = [];
    public UiRect contentRect = null!;
    public ScrollView scrollRect = null!;
    public int selectedPanID;
    public bool isScrolling;
    public Vector2 contentVector;
    public Vector2[] pansScale = [];
    public List<SceneObject> planeElement = [];
    public int indexPosPlane;
    public bool triger;

    /// <summary>Bound to the start and end of a drag: the row may glide after it.</summary>
    public void Scrolling(bool scroll)
    {
        isScrolling = scroll;
        scrollRect.HasInertia = true;
    }

    public void SearchNotPurchased() { }

    public void InitScrollMenu(int personsCount)
    {
        contentRect = Object.Get<UiRect>();
        levelsCount = personsCount;
        instPans = [.. planeElement.Take(personsCount)];
        pansImages = [.. instPans.Select(panel => panel.Find<Picture>())];
        pansPos = new Vector2[levelsCount];
        pansScale = new Vector2[levelsCount];
        float spacing = 0.8f * panPrefab.Sample.Get<UiRect>().Size.X + panOffset;
        for (int i = 1; i < levelsCount; i++)
        {
            var rect = instPans[i].Get<UiRect>();
            float x = instPans[i - 1].Get<UiRect>().Offset.X + spacing;
            rect.Offset = new(x, rect.Offset.Y);
            pansPos[i] = -rect.Offset;
        }
        contentRect.Offset = new(pansPos[indexPosPlane].X, contentRect.Offset.Y);
        contentVector = contentRect.Offset;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        InitScrollMenu(PanelsShown);
        triger = true;
    }

    protected override void OnPhysicsStep()
    {
        if (levelsCount == 0)
            return;
        float x = contentRect.Offset.X;
        bool dragging = scrollRect.IsDragging;
        if ((x >= pansPos[0].X || x <= pansPos[levelsCount - 1].X) && !dragging)
            scrollRect.HasInertia = false;

        float nearest = float.MaxValue;
        float grow = Smooth(scaleSpeed * Clock.Delta);
        for (int i = 0; i < levelsCount; i++)
        {
            float distance = MathF.Abs(x - pansPos[i].X);
            if (distance < nearest)
                (nearest, selectedPanID) = (distance, i);
            float target = Math.Clamp(scaleOffset * panOffset / distance, MinScale, 1);
            var scale = instPans[i].Transform.LocalScale;
            var blended = new Vector2(scale.X, scale.Y) * (1 - grow) + new Vector2(target) * grow;
            pansScale[i] = blended;
            // The depth stays whole: the UI is flat, and a flat zero would leave the panel with no inverse.
            instPans[i].Transform.LocalScale = new(blended, 1);
        }

        float speed = MathF.Abs(scrollRect.Velocity.X);
        if (speed < GlideSpeed && !dragging)
            scrollRect.HasInertia = false;
        if (speed > StillSpeed || dragging)
            return;
        float follow = Smooth(snapSpeed * Clock.Delta);
        float goal = pansPos[selectedPanID].X;
        contentRect.Offset = new(x * (1 - follow) + goal * follow, contentVector.Y);
    }

    private static float Smooth(float u)
    {
        u = Scalar.Saturate(u);
        return u * u * (3 - 2 * u);
    }
}

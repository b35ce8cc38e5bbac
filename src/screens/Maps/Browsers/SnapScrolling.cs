using Ferrovane.Engine.UI;

namespace Game.UI;

/// <summary>
/// A sideways row of items made from one template, which settles with the nearest item in the middle and scales
/// the others down by their distance from it. A move to an item can also be asked for.
/// </summary>
public class SnapScrolling : Component
{
    /// <summary>Above this the list is still flung and is left to slow down before it snaps.</summary>
    private const float FlingSpeed = 400;

    /// <summary>How near a programmed move comes to its item before the list is free again.</summary>
    private const float Arrived = 10;

    private const float StartSnapSpeed = 25;

    public int itemCount;
    public float offsetItem;
    public float snapSpeed = 10;
    public float itemScale = 1;
    public bool hasScrolling = true;
    public Template itemTemplate = null!;
    public ScrollView scrollRect = null!;
    public bool isposition;
    public SceneObject[] instItems = [];
    public Vector2[] posItems = [];
    public int currentItem;
    public bool isScrolling;
    public UiRect contentRect = null!;
    public Vector2 contentVector;
    public Vector3[] itemsScale = [];
    public StateScrolling state;
    public int variablePosition = -1;

    public enum StateScrolling
    {
        Standart = 0,
        MovingToPosition = 1,
        StartWithPosition = 2,
    }

    public int ItemCount { get; set; }
    public Template ItemTemplate => itemTemplate;
    public float OffsetItem => offsetItem;

    /// <summary>Told when a drag of the list begins and ends.</summary>
    public void Scrolling(bool value)
    {
        isScrolling = value;
        if (value)
            scrollRect.HasInertia = true;
    }

    public virtual void InstantiateItems()
    {
        instItems = new SceneObject[itemCount];
        posItems = new Vector2[itemCount];
        itemsScale = new Vector3[itemCount];
        for (int i = 0; i < itemCount; i++)
        {
            instItems[i] = itemTemplate.Spawn(Object);
            itemsScale[i] = instItems[i].Transform.LocalScale;
            if (i == 0)
                continue;
            var rect = instItems[i].Get<UiRect>();
            var previous = instItems[i - 1].Get<UiRect>();
            rect.Offset = new(previous.Offset.X + rect.Size.X + offsetItem, rect.Offset.Y);
            posItems[i] = -rect.Offset;
        }
        contentVector = contentRect.Offset;
    }

    public virtual void MoveToItemPosition(int value) => Aim(value, StateScrolling.MovingToPosition);

    public virtual void MoveToItemPositionNext()
    {
        if (state != StateScrolling.StartWithPosition)
            Steer(currentItem + 1);
    }

    public virtual void MoveToItemPositionPreviev()
    {
        if (state != StateScrolling.StartWithPosition)
            Steer(currentItem - 1);
    }

    public virtual void StartWithPositionAnimate(int value) => Aim(value, StateScrolling.MovingToPosition);

    public virtual void StartWithPositionNotAnimate(int value) =>
        Aim(value, StateScrolling.StartWithPosition);

    protected override void OnCreated() => contentRect = Object.Get<UiRect>();

    protected override void OnFirstFrame() => InstantiateItems();

    private bool IsItem(int index) => index >= 0 && index < instItems.Length;

    protected override void OnPhysicsStep()
    {
        if (instItems.Length == 0)
            return;
        float x = contentRect.Offset.X;
        if (state == StateScrolling.Standart && (x >= posItems[0].X || x <= posItems[^1].X) && !isScrolling)
            scrollRect.HasInertia = false;

        ScaleByDistance(x);
        if (Target() is not { } target)
            return;

        float rate = state == StateScrolling.StartWithPosition ? StartSnapSpeed : snapSpeed;
        float u = Smoothstep(Math.Clamp(rate * Clock.Delta, 0, 1));
        x = x * (1 - u) + posItems[target].X * u;
        contentRect.Offset = new(x, contentVector.Y);
        contentVector.X = x;

        if (state != StateScrolling.Standart && MathF.Abs(x - posItems[target].X) < Arrived)
        {
            hasScrolling = true;
            state = StateScrolling.Standart;
            variablePosition = -1;
            scrollRect.ScrollsHorizontally = true;
        }
    }

    /// <summary>A programmed move is refused past either end, where no item would come to the middle.</summary>
    private void Aim(int value, StateScrolling moving)
    {
        if (state != StateScrolling.Standart || !IsItem(value))
            return;
        variablePosition = value;
        state = moving;
        scrollRect.ScrollsHorizontally = false;
    }

    private void Steer(int value)
    {
        if (!IsItem(value))
            return;
        variablePosition = value;
        state = StateScrolling.MovingToPosition;
        scrollRect.ScrollsHorizontally = false;
    }

    private void ScaleByDistance(float x)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < instItems.Length; i++)
        {
            float distance = MathF.Abs(x - posItems[i].X);
            if (distance < nearest)
                (nearest, currentItem) = (distance, i);
            float target = distance > 0 ? Math.Clamp(itemScale * offsetItem / distance, 0.5f, 1) : 1;
            float s = Smoothstep(Math.Clamp(6 * Clock.Delta, 0, 1));
            var scale = instItems[i].Transform.LocalScale;
            instItems[i].Transform.LocalScale = new(
                scale.X * (1 - s) + target * s,
                scale.Y * (1 - s) + target * s,
                1
            );
        }
    }

    /// <summary>The item to snap to, or none while the list is dragged or flung.</summary>
    private int? Target()
    {
        if (state != StateScrolling.Standart)
            return variablePosition;
        float speed = MathF.Abs(scrollRect.Velocity.X);
        if (speed < FlingSpeed && !isScrolling)
            scrollRect.HasInertia = false;
        if (speed > FlingSpeed || isScrolling)
            return null;
        return currentItem;
    }

    private static float Smoothstep(float u) => u * u * (3 - 2 * u);
}

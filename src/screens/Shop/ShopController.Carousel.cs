public partial class ShopController
{
    /// <summary>The share of the way left that a gliding copy covers in a second, over a frame's time.</summary>
    private const float GlideRate = 3;

    /// <summary>Metres, to turn a glide into a turn of the wheels.</summary>
    private const float WheelRadius = 0.6f;

    /// <summary>Each copy that has a target glides towards it, ever slower; a copy that left stays at the exit.</summary>
    public virtual void UpdateMove()
    {
        float share = Scalar.Saturate(GlideRate * Clock.Delta);
        Glide(list_Items, share);
        Glide(list_Items__invert, share);
    }

    /// <summary>The shown train leaves for the after anchor and the next one, or the one before, comes in.</summary>
    public virtual void OnButtonNext(bool value)
    {
        if (list_Items.Count == 0)
            return;
        Aim(currentSelectorCounter, trAfter, trAfter_invert);
        Step(value ? 1 : -1);
        Enter(currentSelectorCounter, trBefore, trBefore_invert);
        RestartTrains();
    }

    /// <summary>The mirror image of <see cref="OnButtonNext"/> going back: the shown train backs out the way it came.</summary>
    public virtual void OnButtonPrev()
    {
        if (list_Items.Count == 0)
            return;
        Aim(currentSelectorCounter, trBefore, trBefore_invert);
        Step(-1);
        Enter(currentSelectorCounter, trAfter, trAfter_invert);
        RestartTrains();
    }

    private void Step(int by) =>
        currentSelectorCounter = (currentSelectorCounter + by + list_Items.Count) % list_Items.Count;

    /// <summary>Puts the pair at once at these anchors and sends it to the centre.</summary>
    private void Enter(int index, Transform? from, Transform? fromInvert)
    {
        PutAt(list_Items[index], from);
        PutAt(list_Items__invert[index], fromInvert);
        Aim(index, trCenter, trCenter_invert);
    }

    private void Aim(int index, Transform? target, Transform? targetInvert)
    {
        list_Items[index].currentTargetPos = target;
        list_Items__invert[index].currentTargetPos = targetInvert;
    }

    private static void PutAt(ShopItemParams copy, Transform? anchor)
    {
        if (anchor?.Object.Exists() == true)
            copy.Transform.Position = anchor.Position;
    }

    private static void Glide(List<ShopItemParams> copies, float share)
    {
        foreach (var copy in copies)
        {
            if (copy.IsMissing() || copy.currentTargetPos is not { } target || target.Object.IsMissing())
                continue;
            var from = copy.Transform.Position;
            var to = Vector3.Lerp(from, target.Position, share);
            copy.Transform.Position = to;
            // The wheels roll with the glide and stand still with the train.
            if (copy.Object.Find<locomotiveController>() is { } wheels)
                wheels.speed =
                    Clock.Delta > 0
                        ? float.RadiansToDegrees(Vector3.Distance(from, to) / Clock.Delta / WheelRadius)
                        : 0;
        }
    }
}

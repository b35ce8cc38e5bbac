namespace Ferrovane.Engine.UI;

/// <summary>
/// A number within limits, shown as a bar from left to right. The bar follows once a frame, so setting the value
/// is cheap. Add a <see cref="SliderGrip"/> to let the player move it.
/// </summary>
public sealed class Slider : UiComponent
{
    private float stored;
    private bool isCreated;

    /// <summary>Raised for changes from code as well, and when a new limit moves the value.</summary>
    public event Action<float>? Changed;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = stored;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = stored;
        }
    } = 1;

    /// <summary>Clamped to the limits; NaN is ignored.</summary>
    public float Value
    {
        get => Clamp(stored);
        set
        {
            // While it is being authored the limits may be yet to come.
            float next = isCreated ? Clamp(value) : value;
            if (next == stored || float.IsNaN(next))
                return;
            stored = next;
            if (isCreated)
                Guarded.Raise(Changed, next);
        }
    }

    /// <summary>The value as 0..1 between the limits; 0 when there is no room between them.</summary>
    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = Scalar.Blend(Min, Max, value);
    }

    /// <summary>Anchored from its parent's left edge to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value along its parent's width.</summary>
    public UiRect? Handle { get; set; }

    protected override void OnCreated() => (stored, isCreated) = (Value, true);

    protected override void OnEnabled() => Show();

    protected override void OnLateFrame() => Show();

    private static void AnchorBetween(UiRect? rect, float left, float right)
    {
        if (rect.Exists())
            (rect.AnchorMin, rect.AnchorMax) = (
                rect.AnchorMin with
                {
                    X = left,
                },
                rect.AnchorMax with
                {
                    X = right,
                }
            );
    }

    private float Clamp(float value) => MathF.Max(Min, MathF.Min(value, Max));

    private void Show()
    {
        AnchorBetween(Fill, 0, Fraction);
        AnchorBetween(Handle, Fraction, Fraction);
    }
}

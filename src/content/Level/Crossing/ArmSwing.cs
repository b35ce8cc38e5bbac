using Ferrovane.Engine.Physics;

namespace Ferrovane.Content.Level.Crossing;

/// <summary>
/// Lets the visible arm swing further than the arm that the rules turn, since 40 degrees does not look open:
/// 0..40 degrees of its parent become 0..<see cref="OpenAngle"/> on the screen. The bar that stops cars is
/// there only while the arm is down across the lane.
/// </summary>
internal sealed class ArmSwing(Collider stopBar) : Component
{
    /// <summary>The rules' angle of an open arm.</summary>
    public const float RulesOpenAngle = 40;

    /// <summary>How far the arm is seen to rise.</summary>
    public const float OpenAngle = 85;

    /// <summary>Below this angle on the screen, the arm is down across the lane.</summary>
    public const float DownAngle = 12;

    private float? followed;

    protected override void OnEnabled() => Follow();

    protected override void OnLateFrame() => Follow();

    /// <summary>The rules' angle, in 0..40 degrees.</summary>
    private static float RulesAngle(Transform arm)
    {
        float angle = arm.LocalAngles.Z;
        return Math.Clamp(angle > 180 ? angle - 360 : angle, 0, RulesOpenAngle);
    }

    private void Follow()
    {
        float rules = RulesAngle(Transform.Parent!);
        // A still arm is left alone, so that its colliders need not be placed again.
        if (rules == followed)
            return;
        followed = rules;
        float shown = rules * (OpenAngle / RulesOpenAngle);
        Transform.LocalAngles = new(0, 0, shown - rules);
        stopBar.Enabled = shown < DownAngle;
    }
}

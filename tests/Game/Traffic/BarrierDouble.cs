/*
 * Reaches by reflection the private field that C# keeps under an event's own name, so tests can
 * raise Barrier.OnBarrierChangeState or ask whether anyone listens; without subscribers the field
 * is null.
 */
using System.Reflection;

namespace Ferrovane.Tests.Game.Traffic;

/// <summary>Raises a barrier's change as its own rules would.</summary>
internal static class BarrierDouble
{
    private static readonly FieldInfo Change = typeof(Barrier).GetField(
        nameof(Barrier.OnBarrierChangeState),
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    public static void RaiseChange(Barrier barrier) =>
        ((Barrier.BarrierChangeState?)Change.GetValue(barrier))?.Invoke(barrier);

    public static bool HasListeners(Barrier barrier) => Change.GetValue(barrier) is not null;
}

namespace Ferrovane.Engine.UI;

/// <summary>What a pointer listener is told. Positions are screen pixels.</summary>
/// <param name="PressPosition">Where the latest press began.</param>
/// <param name="Wheel">Notches in this frame; y is positive away from the player.</param>
public readonly record struct PointerEventData(Vector2 Position, Vector2 PressPosition, Vector2 Wheel);

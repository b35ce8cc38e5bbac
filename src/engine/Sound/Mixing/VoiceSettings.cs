namespace Ferrovane.Engine.Sound;

/// <param name="Gain">Left and right.</param>
/// <param name="Pitch">0 holds the voice where it is.</param>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loops);

namespace Ferrovane.Engine.Physics;

/// <summary>Ways in which a body can move, along and about the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    AlongX = 1,
    AlongY = 2,
    AlongZ = 4,
    AboutX = 8,
    AboutY = 16,
    AboutZ = 32,
    Position = AlongX | AlongY | AlongZ,
    Rotation = AboutX | AboutY | AboutZ,
    All = Position | Rotation,
}

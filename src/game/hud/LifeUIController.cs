using Ferrovane.Engine.UI;

namespace Game;

/// <summary>Shows the lives left.</summary>
public sealed class LifeUIController : Component
{
    /// <summary>One for each life.</summary>
    public Picture?[] _lifesUI = [];
    public GridLayout? _gridLayoutGroup;

    /// <summary>The cell size on screens narrower than 1.7 : 1.</summary>
    public Vector2 _size4x3Items;
}

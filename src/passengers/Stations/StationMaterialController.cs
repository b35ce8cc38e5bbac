namespace Game.PassengersMod;

/// <summary>Kept for level objects that carry it; the station paints its parts itself.</summary>
public sealed class StationMaterialController : Component
{
    public ChangeMeshColor? _changeMeshColor;

    public void SetColor(ColorEnum color) { }
}

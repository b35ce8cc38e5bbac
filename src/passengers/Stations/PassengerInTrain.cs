namespace Game.PassengersMod;

/// <summary>One seat marker of a train, standing for one colour. Hidden while free.</summary>
public sealed class PassengerInTrain : Component
{
    public ChangeMeshColor? _mesh;
    public ColorEnum _myColor;
    public bool _isFree = true;

    public ColorEnum ColorType => _myColor;
    public bool IsFree => _isFree;

    public void SetColor(ColorEnum color)
    {
        _myColor = color;
        _isFree = false;
        _mesh?.SetColor(color);
    }

    public void Clear(ColorEnum color)
    {
        if (color != _myColor)
            return;
        _isFree = true;
        Object.Active = false;
    }
}

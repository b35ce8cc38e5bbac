using Ferrovane.Engine.Graphics;

namespace Game.PassengersMod;

/// <summary>
/// Paints every material of a model in one of the mode's colours. Where each colour has its own shape, one model
/// for each colour, only the one of the colour shows.
/// </summary>
public sealed class ChangeMeshColor : Component
{
    public ModelView? _mesh;

    /// <summary>Indexed by colour; empty where the model is the same for every colour.</summary>
    public ModelView[] _shapes = [];

    public static Color ColorOf(ColorEnum color) =>
        color switch
        {
            ColorEnum.Green => new(0, 1, 0, 1),
            ColorEnum.Blue => new(0, 0, 1, 1),
            ColorEnum.Yellow => new(1, 0.9215686f, 0.01568628f, 1),
            ColorEnum.Red => new(1, 0, 0, 1),
            _ => Color.White,
        };

    public void SetColor(ColorEnum color)
    {
        if (_shapes.Length > 0)
        {
            for (int i = 0; i < _shapes.Length; i++)
                _shapes[i].Enabled = i == (int)color;
            if ((int)color < _shapes.Length)
                _mesh = _shapes[(int)color];
        }
        Paint(ColorOf(color));
    }

    protected override void OnDestroyed() => Paint(Color.White);

    private void Paint(Color color)
    {
        if (_mesh.IsMissing())
            return;
        foreach (var material in _mesh.Materials)
            material.Color = color;
    }
}

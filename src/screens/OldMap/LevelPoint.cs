using Ferrovane.Engine.UI;

/// <summary>A numbered mark on the level slider.</summary>
public class LevelPoint : Component
{
    public Label number = null!;

    public string NumberValue
    {
        get => number.Text;
        set
        {
            number.Text = "";
            number.Text = value;
        }
    }
}

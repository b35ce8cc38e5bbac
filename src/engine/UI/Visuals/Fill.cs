namespace Ferrovane.Engine.UI;

/// <summary>How a picture is uncovered as its fill amount grows. The round fills start at twelve o'clock.</summary>
public enum Fill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

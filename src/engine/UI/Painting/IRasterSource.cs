using SkiaSharp;

namespace Ferrovane.Engine.UI;

/// <summary>Something at a pixel size. Equal values draw the same, so they share one raster.</summary>
internal interface IRasterSource
{
    /// <summary>The pixels that it draws on, y down.</summary>
    SKRectI Measure();

    void Draw(SKCanvas canvas);
}

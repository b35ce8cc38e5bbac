/*
 * Names the banner's places; IsBannerDown compares the numbers, so the top ones must stay 0 to 2.
 */
namespace Tovra.ADS.Mediation;

public enum BannerPosition
{
    TopCenter = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomCenter = 3,
    BottomLeft = 4,
    BottomRight = 5,
    MiddleCenter = 6,
    MiddleLeft = 7,
    MiddleRight = 8,
    Undefined = 9,
}

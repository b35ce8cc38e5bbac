using Ferrovane.Content.UiKit;

namespace Ferrovane.Content.SafetyCards;

internal static class Outdoors
{
    public static readonly Wash DaySky = new(Color.Hex(0x56B8F5), Color.Hex(0xD9F4FF));
}

using Ferrovane.Content.SafetyCards;

namespace Ferrovane.Device.Ads;

/// <summary>Goes round the cards, from a different one in each run.</summary>
internal sealed class Dealer
{
    private int? next;

    public SafetyCard Deal()
    {
        int index = next ?? Dice.Cosmetic.Between(0, SafetyCard.All.Count);
        next = (index + 1) % SafetyCard.All.Count;
        return SafetyCard.All[index];
    }
}

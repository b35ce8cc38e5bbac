using Ferrovane.Content.Level.Hud.Panels;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game.UI.LinearMap;

namespace Ferrovane.Content.Maps;

/// <summary>The card that a train's depot opens: the train, the stars it needs, and the one button that unlocks it.</summary>
internal static class TrainStoreCard
{
    private const float Width = 560;

    /// <summary>
    /// From the top of the screen to the card's middle, so that the card's sign lies right over the map's title at
    /// any width: the title would otherwise peek out above the sign or be cut by it.
    /// </summary>
    private const float Drop = 327.8f;

    public static TrainStorePanel AddTo(UiRect screen)
    {
        var holder = screen.AddChild("TrainStore");
        var panel = holder.AddChild("Panel");
        panel.AddPanelBackdrop();
        var card = panel
            .AddCard(Width)
            .At(Anchor.Top, 0, -Drop)
            .Titled("map_store_title")
            .AsColumn(Theme.Gap, Cards.Padding);
        card.Object.Add<PopIn>();
        var close = card.AddCloseButton();

        var well = card.AddPicture(Surfaces.Well).Sized(Width - 88, 190).Rect;
        var preview = well.AddChild("Preview")
            .Filling(new(12))
            .Object.Add(new Picture { KeepsAspect = true, BlocksPointer = false });

        var price = card.AddChild("Price").Sized(Width - 88, 96).AsColumn(4);
        var count = price.AddChild("Count").Sized(220, 52).AsRow(8);
        count.AddPicture(Icons.Star.Sprite).Sized(48, 48);
        var countText = count.AddText(null, 40).Saying("0/0").Sized(150, 52).Aligned(Anchor.Left);
        price.AddText("map_store_hint", 24).Flowing(Width - 88);

        var unlocked = card.AddChild("Unlocked").Sized(Width - 88, 84).AsRow(12);
        unlocked.AddPicture(Icons.Tick.In(Tone.Green)).Sized(60, 60);
        unlocked.AddText("map_store_unlocked", 34).Sized(300, 60).Aligned(Anchor.Left);

        var buy = card.AddButton(Tone.Green, "map_store_unlock", Icons.Train, 320, 88);
        var store = holder.Object.Add(
            new TrainStorePanel
            {
                buyTrainButton = buy,
                buyTrainButtonImage = buy.Object.Get<ButtonLook>().Face,
                starsPanel = price.Object,
                countStarsText = countText,
                isBuyCheckMark = unlocked.Object,
                trainPreviewImage = preview,
                panel = panel.Object,
            }
        );
        close.OnClick(store.CloseBuyTrainStore);
        panel.Hidden();
        return store;
    }
}

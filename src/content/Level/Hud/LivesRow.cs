using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Game;

namespace Ferrovane.Content.Level.Hud;

/// <summary>Three hearts on a plaque under the level's name; a lost one leaves its grey outline.</summary>
internal static class LivesRow
{
    private const int Lives = 3;
    private const float Heart = 50;
    private const float Spacing = 10;

    public static LifeUIController AddTo(UiRect top)
    {
        var plaque = top.AddPlaque(Lives * (Heart + Spacing) + 26, 64)
            .Named("Lives")
            .At(Anchor.TopLeft, 22, -92);
        var row = plaque.AddChild("Hearts").Fill(new(4, 2, 4, 0));
        var grid = row.Object.Add(
            new GridLayout
            {
                CellSize = new(Heart),
                Spacing = new(Spacing, 0),
                Alignment = Anchor.Centre,
            }
        );
        var hearts = new Picture?[Lives];
        for (int i = 0; i < Lives; i++)
        {
            var slot = row.AddPicture(HudArt.Slot(Icons.Heart)).Named($"Life ({i})");
            hearts[i] = slot.Rect.AddIcon(Icons.Heart, Heart).Filling();
        }
        return row.Object.Add(
            new LifeUIController
            {
                _lifesUI = hearts,
                _gridLayoutGroup = grid,
                // A narrow screen's canvas keeps its width and grows taller, so the hearts keep their size.
                _size4x3Items = grid.CellSize,
            }
        );
    }
}

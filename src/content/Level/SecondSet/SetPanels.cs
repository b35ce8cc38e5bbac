/*
 * Builds the three panels on the screen that SecondSetScene creates. Each public method takes the
 * same path: the private Add makes the holder, the shown object, the backdrop and the card, then
 * the contents are stacked in the card's column in call order, and the component goes on the
 * holder last, once its named children exist. No click handler is attached here, so the Named
 * strings tie the buttons to their components, and changing one means changing the code that looks
 * it up.
 */
using Ferrovane.Content.Level.Hud;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;

namespace Ferrovane.Content.Level.SecondSet;

/// <summary>
/// The second set's pause, win and game-over panels. Each is a holder that stays active, with its component, and
/// under it the object that the component shows and hides; the components find their parts by name.
/// </summary>
internal static class SetPanels
{
    private const float WideButton = 380;
    private const float RowButton = 200;
    private const float RowHeight = 80;

    // A little below the middle, so that the ribbon stays clear of the counter.
    private const float CardDrop = 24;

    private static readonly (float X, float Y, float Size)[] Stars =
    [
        (-124, -14, 96),
        (0, 6, 120),
        (124, -14, 96),
    ];

    public static PanelPause AddPause(UiRect screen)
    {
        var (holder, card) = Add(screen, "PanelPause", "Panel_PauseObj", "hud_pause_title", 520);
        // The block comes first so that the scores stand above the buttons. It stays hidden until
        // needed; SetBindings calls ShowScore in the endless mode alone.
        AddScoreBlock(card);
        card.AddButton(Tone.Green, "hud_continue", Icons.Play, WideButton, 96).Named("ButtonPauseNext");
        card.AddButton(Tone.Blue, "hud_restart", Icons.Restart, WideButton).Named("ButtonAgain");
        var row = AddRow(card, 2);
        row.AddButton(Tone.Red, "hud_levels", Icons.Map, RowButton, RowHeight).Named("ButtonMenu");
        AddRatingButton(row);
        return holder.Object.Add<PanelPause>();
    }

    public static PanelWin AddWin(UiRect screen)
    {
        // This card is wider than the other two because its row holds three buttons, which take
        // 600 before the gaps between them.
        var (holder, card) = Add(screen, "PanelWin", "Panel_WinObjs", "hud_win_title", 720);
        var stars = card.AddChild("Stars").Sized(400, 130);
        // The names count from 1 while the array counts from 0, so Stars[0] becomes "StarHolder
        // (1)".
        for (int i = 0; i < Stars.Length; i++)
            AddStarHolder(stars, i + 1, Stars[i]);
        card.AddButton(Tone.Green, "hud_levels", Icons.Next, WideButton + 40, 96).Named("ButtonNext");
        var row = AddRow(card, 3);
        row.AddButton(Tone.Blue, "hud_restart", Icons.Restart, RowButton, RowHeight).Named("ButtonAgain");
        AddRatingButton(row);
        row.AddButton(Tone.Red, "hud_trains", Icons.Train, RowButton, RowHeight).Named("ButtonShop");
        // The holders start with the grey outline as their picture, so the component is given the
        // gold sprite for the stars that are earned.
        return holder.Object.Add(new PanelWin { starTaken = Icons.Star.Sprite });
    }

    public static PanelLoose AddLoose(UiRect screen)
    {
        var (holder, card) = Add(screen, "PanelLoose", "Panel_GameOverObj", "hud_lose_title", 540, "BGDark");
        AddScoreBlock(card);
        card.AddButton(Tone.Green, "hud_restart", Icons.Restart, WideButton, 96).Named("ButtonAgain");
        var row = AddRow(card, 2);
        row.AddButton(Tone.Red, "hud_levels", Icons.Map, RowButton, RowHeight).Named("ButtonMenu");
        AddRatingButton(row);
        // This walks the tree as it stands, so it must come after the last picture is added; one
        // added later would be missed.
        HideHitAreas(holder.Object);
        return holder.Object.Add<PanelLoose>();
    }

    /// <summary>
    /// Leaves the shown object active, where ResultCard.Add hides its panel. No height is given to
    /// the card, because AsColumn makes it take the height of its contents.
    /// </summary>
    private static (UiRect Holder, UiRect Card) Add(
        UiRect screen,
        string holderName,
        string shownName,
        string titleKey,
        float width,
        string backdropName = "Backdrop"
    )
    {
        var holder = screen.AddChild(holderName);
        var shown = holder.AddChild(shownName);
        shown.AddPanelBackdrop().Named(backdropName);
        var card = shown.AddCard(width).At(Anchor.Centre, 0, -CardDrop).Titled(titleKey);
        card.AsColumn(Theme.Gap, Cards.Padding);
        return (holder, card);
    }

    /// <summary>
    /// Gaps lie only between buttons, so there is one fewer than the buttons: two give 400 plus one
    /// gap, three give 600 plus two.
    /// </summary>
    private static UiRect AddRow(UiRect card, int buttons) =>
        card.AddChild("Row").Sized(RowButton * buttons + Theme.Gap * (buttons - 1), RowHeight).AsRow();

    private static void AddRatingButton(UiRect row) =>
        row.AddButton(Tone.Amber, "hud_scores", Icons.Trophy, RowButton, RowHeight).Named("ButtonRating");

    /// <summary>The endless mode's score and best score, hidden until a score is shown.</summary>
    private static void AddScoreBlock(UiRect card)
    {
        // The left inset of 108 clears the icon, which ends at 20 + 72 = 92. Of the height of 112,
        // the score line gets 112 - 10 - 52 = 50 and the best score 112 - 58 - 12 = 42.
        var block = card.AddPicture(Surfaces.Well).Named("PanelInfinity").Sized(360, 112).Rect;
        block.AddIcon(Icons.Car, 72).At(Anchor.Left, 20, 2);
        block.AddHeading(null, 40).Named("TextScore").Aligned(Anchor.Left).Filling(new(108, 10, 20, 52));
        block.AddText(null, 26).Named("TextBestScore").Aligned(Anchor.Left).Filling(new(108, 58, 20, 12));
        block.Object.Active = false;
    }

    /// <summary>A star slot that lights up when its trigger fires, with a firework behind it.</summary>
    private static void AddStarHolder(UiRect row, int number, (float X, float Y, float Size) place)
    {
        var holder = row.AddChild($"StarHolder ({number})")
            .Sized(place.Size, place.Size)
            .At(Anchor.Centre, place.X, place.Y);
        // Added before the star picture so that it is drawn behind it, and twice its size so that
        // the sparks show around it: 192 for an outer star, 240 for the middle one.
        var firework = holder
            .AddPicture(SetArt.Firework)
            .Named($"Firework ({number})")
            .Sized(place.Size * 2, place.Size * 2);
        holder.AddPicture(HudArt.Slot(Icons.Star)).Named("StarIimge").Filling();
        firework.Hidden();

        // Curve times are shares of the clip's length, so the alpha of 0.9 at 0.5 falls at 0.45
        // seconds. The burst grows past full size while it fades to nothing.
        var burst = new Clip("Burst", 0.9f)
            .With(
                Channel.Of(size => firework.Transform.LocalScale = new(size), rest: 1),
                Curve.Smooth((0, 0.3f), (1, 1.25f))
            )
            .With(
                Channel.Of(alpha => firework.Alpha = alpha, rest: 0),
                Curve.Linear((0, 1), (0.5f, 0.9f), (1, 0))
            );
        // Real time lets the burst play on while the game is paused.
        firework.Object.Add(new Animator { IsInRealTime = true }).Add(burst);

        // The overshoot to 1.18 comes at 0.6 of 0.35, or 0.21 seconds, before the scale settles at
        // 1. It scales the whole holder, so the firework under it is scaled too.
        var pop = new Clip("Pop", 0.35f).With(
            Channel.Of(size => holder.Transform.LocalScale = new(size), rest: 1),
            Curve.Smooth((0, 0.4f), (0.6f, 1.18f), (1, 1))
        );
        // The empty "Rest" clip moves nothing, so the holder keeps its scale until "Trigger" fires
        // the link to the pop.
        holder
            .Object.Add(new Animator { IsInRealTime = true })
            .Add(new Clip("Rest"))
            .Link(null, pop, When.Fired("Trigger"));
    }

    // The game-over panel fades everything under it in, so what only takes taps must have nothing to show.
    private static void HideHitAreas(SceneObject root)
    {
        // Inactive objects are included because the score block is already switched off by now.
        foreach (var picture in root.AllBelow<Picture>(includeInactive: true))
        {
            // Both tests must hold, so pictures with a sprite or a visible colour are left alone.
            // Once the fade raises the alpha, a picture with no sprite would show as a plain
            // block, while the Unseen sprite has nothing drawn in it.
            if (picture.Sprite is null && picture.Color == Color.Clear)
                (picture.Sprite, picture.Color) = (SetArt.Unseen, Color.White with { A = 0 });
        }
    }
}

/*
 * Shows the star time left as three bars and three star pictures. Outside callers reach the panel
 * through the static instance, set to the panel created last, and drive the pictures with SetStars
 * and the bars with SetScale. OnCreated looks the bars up by panel type and the pictures by object
 * name, and a missing one is skipped. While enabled, the panel listens for
 * GameController.OnRestart and puts its listed bars back to full.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Game.Scripts.Core;

/// <summary>The second set's star timer: a bar for each star, spent from the third down to the first.</summary>
public sealed class PanelTimer : Component
{
    public static PanelTimer? instance;

    public Sprite? spriteStarUnlocked;
    public Sprite? spriteStarLocked;
    public Picture? star3,
        star2,
        star1;
    public PanelTimerItem? PanelTimerItem3,
        PanelTimerItem2,
        PanelTimerItem1;
    public List<PanelTimerItem> list_PanelTimerItem = [];

    public void SetStars(int starsCount)
    {
        switch (starsCount)
        {
            case 1:
                Show(star1, spriteStarUnlocked);
                Show(star2, spriteStarLocked);
                Show(star3, spriteStarLocked);
                break;
            case 2:
                Show(star1, spriteStarUnlocked);
                Show(star2, spriteStarUnlocked);
                Show(star3, spriteStarLocked);
                break;
            case 3:
                // Three stars changes nothing: the pictures keep the sprites they already have.
                break;
            default:
                Log.Error("НЕ ПРАВИЛЬНО ЗАДАНЫ ЗВЁЗДЫ");
                break;
        }
    }

    /// <summary>
    /// Shrinks the current star's bar and fades the one above it, which is spent by then. With
    /// stars 2, scale 0.4 and a resting width of 200, bar two gets a width of 80 and bar three
    /// starts to fade. Repeated calls do not restart the fade, since DisableMe returns early until
    /// NullMe has run.
    /// </summary>
    public void SetScale(int stars, float scale)
    {
        switch (stars)
        {
            case 1:
                PanelTimerItem1.OrNull()?.SetScale(scale);
                PanelTimerItem2.OrNull()?.DisableMe();
                break;
            case 2:
                PanelTimerItem2.OrNull()?.SetScale(scale);
                PanelTimerItem3.OrNull()?.DisableMe();
                break;
            case 3:
                PanelTimerItem3.OrNull()?.SetScale(scale);
                break;
        }
    }

    protected override void OnCreated()
    {
        // Searched without the inactive bars, unlike the loop below, so ResetBars and the three
        // fields may cover different bars.
        list_PanelTimerItem = [.. Object.AllBelow<PanelTimerItem>()];
        foreach (var item in Object.AllBelow<PanelTimerItem>(includeInactive: true))
        {
            switch (item.currentPanelType)
            {
                case PanelTimerItem.PanelType.one:
                    PanelTimerItem1 = item;
                    break;
                case PanelTimerItem.PanelType.two:
                    PanelTimerItem2 = item;
                    break;
                case PanelTimerItem.PanelType.three:
                    PanelTimerItem3 = item;
                    break;
            }
        }
        instance = this;
        var stars = Object.SelfAndDescendants();
        (star1, star2, star3) = (StarNamed(1), StarNamed(2), StarNamed(3));

        Picture? StarNamed(int number) =>
            stars.Find(item => item.Name == $"Star ({number})")?.Find<Picture>();
    }

    /// <summary>
    /// The event is static and outlives the panel, so OnDisabled must remove the same handler or a
    /// disabled panel would still be called.
    /// </summary>
    protected override void OnEnabled() => GameController.OnRestart += ResetBars;

    protected override void OnDisabled() => GameController.OnRestart -= ResetBars;

    private static void Show(Picture? star, Sprite? sprite)
    {
        if (star.Exists() && sprite is not null)
            star.Sprite = sprite;
    }

    private void ResetBars()
    {
        foreach (var item in list_PanelTimerItem)
            item.NullMe();
    }
}

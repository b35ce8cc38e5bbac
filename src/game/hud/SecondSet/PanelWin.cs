/*
 * Runs the win panel: OnCreated gathers the star holders and the panel's root object, then hides
 * that root. ShowHidePanel switches the root on and off and the small banner the opposite way.
 * SetStars starts a routine that lights the earned stars in the order of the numbers in their
 * names. The two calls are separate, so showing the panel lights no star by itself.
 */
using System.Collections;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.UI;
using Tovra;

/// <summary>The second set's win panel: its stars light up one after another.</summary>
public sealed class PanelWin : Component
{
    private const string HolderPart = "StarHolder";
    private const string FireworkPart = "Firework";
    private const float FireworkSeconds = 5;
    private const float StarInterval = 0.5f;

    public static PanelWin? instance;

    public Sprite? starTaken;
    public List<StarsParams> list_stars = [];
    public SceneObject? Panel_WinObjs;

    public sealed class StarsParams
    {
        public Animator? anim;
        public SceneObject? goParticle;
        public Picture? imgStar;
        public int number;
    }

    public void ShowHidePanel(bool isShow)
    {
        if (Panel_WinObjs.Exists())
            Panel_WinObjs.Active = isShow;
        if (isShow)
            AdsManager.HideSmallBanner();
        else
            AdsManager.ShowSmallBanner();
    }

    public void SetStars(int starCount) => Run(Reveal(starCount));

    protected override void OnCreated()
    {
        instance = this;
        // Inactive objects are searched too, so a root or holder that starts switched off is still
        // found.
        foreach (var item in Object.SelfAndDescendants(includeInactive: true))
        {
            if (item.Name.Contains(HolderPart))
                list_stars.Add(
                    new StarsParams
                    {
                        anim = item.Find<Animator>(),
                        imgStar = item.FindChild("StarIimge")?.Find<Picture>(),
                        goParticle = item.Children.FirstOrDefault(child => child.Name.Contains(FireworkPart)),
                        number = StaticParams.GetNumberFromName(item.Name),
                    }
                );
            else if (item.Name == "Panel_WinObjs")
                Panel_WinObjs = item;
        }
        if (Panel_WinObjs.Exists())
            Panel_WinObjs.Active = false;
        // Reveal lights stars in list order, so the list must follow the numbers in the names and
        // not the order in the scene.
        list_stars.Sort((a, b) => a.number.CompareTo(b.number));
    }

    private IEnumerator Reveal(int starCount)
    {
        yield return Wait.EndOfFrame;
        // Take lights no star for a count of zero or less, and every star in the list when the
        // count is larger than the list.
        foreach (var star in list_stars.Take(starCount))
        {
            star.anim.OrNull()?.Fire("Trigger");
            if (star.imgStar.Exists() && starTaken is not null)
                star.imgStar.Sprite = starTaken;
            if (star.goParticle.Exists())
            {
                var firework = star.goParticle;
                firework.Active = true;
                // The delay runs beside the loop, so fireworks overlap: three stars lit at about
                // 0, 0.5 and 1 second lose theirs at about 5, 5.5 and 6. OrNull covers a firework
                // that is gone by then.
                CallAfter(FireworkSeconds, () => firework.OrNull()?.Active = false);
            }
            yield return Wait.Seconds(StarInterval);
        }
    }
}

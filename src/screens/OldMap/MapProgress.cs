/// <summary>
/// What the levels board's scene binds when it opens: every item reads its saved stars and decides whether it is
/// open, and the slider goes to the furthest level open.
/// </summary>
public class MapProgress : Component
{
    public List<MapItem> items = [];
    public LevelSlider? slider;

    protected override void OnFirstFrame()
    {
        int furthest = 1;
        foreach (var item in items)
        {
            item.CheckLevelState();
            item.LoadStars();
            if (item.isLevelUnlocked)
                furthest = Math.Max(furthest, item.currentLevelNumber);
        }
        slider?.SetCurrenLevel(furthest);
    }
}

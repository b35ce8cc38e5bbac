/*
 * Runs the level map from saved progress to the start of a level. Creation pairs each item with
 * its level or train data by list index, enabling subscribes to the level taps, and the first
 * frame fills in the star count, the train items, the level states and then the suggested level.
 * That order matters, because train items read the star count and the suggestion reads the level
 * states. Level taps and the circle tutorial both end in the base class's PlayLevel. Train and
 * tutorial items reach back here through the static Instance.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Game.Scripts.LevelSettings;
using Game.Scripts.Map;

namespace Game.UI.LinearMap;

/// <summary>
/// The map of the crossing levels. Each time it opens it rebuilds every item from the saved progress: the levels
/// open one at a time in list order, a train item opens once the stars won reach its price.
/// </summary>
public sealed class LevelController : LevelsManagerBase
{
    private const float CircleDelay = 1;

    public static LevelController? Instance;

    public StarsPanel starsPanel = null!;
    public FingerMapHelperBase fingerMapHelper = null!;
    public LevelItemStudy studyLevelItem = null!;

    /// <summary>In level order; an item's number is its place in the list, from 1.</summary>
    public List<LevelItemStandard> playLevelItems = [];
    /// <summary>
    /// Matched to playLevelItems by index in OnCreated, so it needs at least as many entries.
    /// </summary>
    public List<LevelParams> levelItemParams = [];
    public List<LevelItemBuy> buyTrainLevelItem = [];
    /// <summary>
    /// Supplies the ID for the train item at the same index, as image_trains supplies its picture;
    /// both must reach as far as buyTrainLevelItem.
    /// </summary>
    public List<ShopItemParams> list_Itrains = [];
    public List<Sprite?> image_trains = [];
    public CircleTutorial? _circleTutorial;
    public Transform? _circleHelperPos;

    private Tween? _delayCheackCircleTween;

    public StarsPanel StarsPanel => starsPanel;

    private static bool IsTutorialPassed => LevelsBuffer.GetStudyLevelSucces() == 1;

    /// <summary>The circle tutorial's way into level 1.</summary>
    public void PlayFirstLevel(LevelParams value, int number) => PlayLevel(value, number);

    public override void InitAutoStartLevel()
    {
        // The tutorial, with number 0, stays the suggestion when it is not passed yet or no level
        // is playable.
        LevelItem suggested = studyLevelItem;
        autoStartLevel = new(studyLevelItem.studyLevelParams, 0);
        if (IsTutorialPassed && SuggestedLevel() is { } level)
        {
            suggested = level;
            autoStartLevel = new(level.levelParams, level.levelNumber);
        }
        fingerMapHelper.TargetHelpTransform = suggested.Transform;
    }

    protected override void OnCreated()
    {
        Instance = this;
        for (int i = 0; i < playLevelItems.Count; i++)
        {
            playLevelItems[i].SetParams(levelItemParams[i]);
            playLevelItems[i].SetTextValueLevelNumber(i + 1);
        }
        for (int i = 0; i < buyTrainLevelItem.Count; i++)
        {
            buyTrainLevelItem[i].idButtonTrain = list_Itrains[i].ID;
            buyTrainLevelItem[i].imageTrain = image_trains[i];
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var item in playLevelItems)
            item.OnClickToOpenLevel += PlayLevel;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var item in playLevelItems)
        {
            if (item.Exists())
                item.OnClickToOpenLevel -= PlayLevel;
        }
        if (_delayCheackCircleTween is { IsDone: false })
            _delayCheackCircleTween.Stop();
    }

    protected override void OnFirstFrame()
    {
        // Three stars a level: 12 items that hold 20 stars between them show 20/36. This precedes
        // ShowTrainItems, whose price check reads the count from the panel.
        starsPanel.SetStarsCount(StarTotal(), 3 * playLevelItems.Count);
        ShowTrainItems();
        foreach (var item in playLevelItems)
            item.SwitchPulsing(false);
        if (IsTutorialPassed)
            ShowProgress();
        else
            studyLevelItem.SwitchPulsing(true);

        InitAutoStartLevel();
        if (!IsTutorialPassed)
            return;
        // Coming back from a level, the player looks for the next one, wherever it is.
        if (SuggestedItem() is { } suggested)
            TweakMapToItem(suggested);
        // ShowProgress opens level 2 once level 1 has stars, so a closed one points to a player
        // who has yet to win level 1.
        if (playLevelItems.Count > 1 && !playLevelItems[1].IsOpen)
            OfferCircleTutorial();
    }

    private int StarTotal()
    {
        int total = 0;
        foreach (var item in playLevelItems)
            total += StarsOf(item);
        return total;
    }

    /// <summary>
    /// Looks the stars up by the number in the level's settings, not by the item's place on the
    /// map.
    /// </summary>
    private static int StarsOf(LevelItemStandard item) =>
        LevelsBuffer.GetStarsCount(item.levelParams.levelSettings.levelNumber);

    private void ShowTrainItems()
    {
        foreach (var item in buyTrainLevelItem)
        {
            if (LevelsBuffer.GetLevelBuyTrain(item.idButtonTrain) == 1)
                item.isBuying = true;
        }
        foreach (var item in buyTrainLevelItem)
        {
            // With 12 stars, a train priced 10 opens and pulses as an offer; once unlocked it
            // stays open without the pulse.
            bool isOpen = item.isBuying || item.IsCanBuyTrain();
            if (isOpen)
                item.SetLevelItemState(LevelItemState.IsOpened);
            item.SwitchPulsing(isOpen && !item.isBuying);
        }
    }

    private void ShowProgress()
    {
        foreach (var item in playLevelItems)
        {
            if (!IsLevelItem(item) || StarsOf(item) is not (> 0 and var stars))
                continue;
            item.SetLevelItemState(LevelItemState.Pass);
            item.SetStars(stars);
        }
        // With stars 3, 2, 0, 0 and the last two items Locked, items 1 and 2 are now Pass, none is
        // IsOpened, and item 3 becomes Current. Taking the first Locked item is what opens levels
        // one at a time.
        var current = playLevelItems.Find(item => item.CurrentLevelItemState == LevelItemState.IsOpened)
            ?? playLevelItems.Find(item =>
                IsLevelItem(item) && item.CurrentLevelItemState == LevelItemState.Locked
            );
        if (current is null)
            return;
        current.SetLevelItemState(LevelItemState.Current);
        current.SwitchPulsing(true);
    }

    private static bool IsLevelItem(LevelItemStandard item) =>
        item.TypeLevel is TypeItem.Standard or TypeItem.Premium;

    /// <summary>The first playable level without stars; when all have stars, any playable one.</summary>
    private LevelItemStandard? SuggestedLevel()
    {
        var candidates = playLevelItems.FindAll(item =>
            item.CurrentLevelItemState
                is LevelItemState.IsOpened
                    or LevelItemState.Current
                    or LevelItemState.Pass
        );
        if (candidates.Count == 0)
            return null;
        return candidates.Find(item => StarsOf(item) == 0) ?? Dice.Play.Pick(candidates);
    }

    /// <summary>
    /// Item numbers start at 1, so the tutorial's 0 matches none and the map then stays unscrolled.
    /// </summary>
    private LevelItemStandard? SuggestedItem() =>
        playLevelItems.Find(item =>
            item.levelParams == autoStartLevel.LevelParams && item.levelNumber == autoStartLevel.LevelNumber
        );

    private void OfferCircleTutorial()
    {
        if (_circleTutorial.IsMissing() || playLevelItems.Count == 0)
            return;
        _circleTutorial!.Object.Active = true;
        // Kept in a field so that OnDisabled can stop it before it fires on a closed map.
        _delayCheackCircleTween = Tweens.CallAfter(this, CircleDelay, ShowCircleTutorial).InRealTime();
    }

    private void ShowCircleTutorial()
    {
        var first = playLevelItems[0];
        // Read after the delay, so it is where the item lies once the map has been scrolled.
        var centre = first.Object.Get<UiRect>().Transform.Position;
        _circleTutorial!.ActivateHelpCanvasCircle(centre.X, centre.Y, fingerMapHelper.NeedShowFinger);
        _circleTutorial.OnclickInCircle(() => PlayFirstLevel(first.levelParams, first.levelNumber));
        fingerMapHelper.TargetHelpTransform = first.Transform;
    }
}

/*
 * Browses a list of levels with just two cards, which trade places on each move. An arrow or a
 * static swipe event changes the clamped index, then Slide fills the spare card, places it on the
 * incoming side and tweens both. Moves asked for during a slide are dropped, not queued, until the
 * incoming card's tween ends. The saved progress is read once, on the first frame, which also
 * makes the cards.
 */
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Game.Scripts.GameSettings;
using Game.Scripts.LevelSettings;

namespace Game.Scripts.Map.Scroll;

/// <summary>
/// Shows one level card at a time and slides the next or the previous one in, by its arrows or a swipe. Levels
/// are open up to the one after the highest completed; the card it opens on is the last level played.
/// </summary>
public sealed class MapLevelsScrollView : Component
{
    public GameType gameType;
    public List<LevelParams> allLevels = [];
    public Template mapScrollItemTemplate = null!;
    public Transform content = null!;
    public Transform centerPosition = null!;
    public Transform leftPosition = null!;
    public Transform rightPosition = null!;
    public Button buttonNext = null!;
    public Button buttonPrev = null!;
    public float scrollTime = 0.3f;

    private MapScrollItemBase? _currentScrollItem;
    /// <summary>
    /// The spare card, off to one side until the next slide brings it in.
    /// </summary>
    private MapScrollItemBase? _additionalScrollItem;
    private int _currentScrollItemIndex;
    /// <summary>
    /// Counts the open levels from the start of the list: with 3 completed it is 4, so indexes 0 to
    /// 3 are open.
    /// </summary>
    private int _maxOpenedLevel;
    private bool _inSwipeProcess;

    public int CurrentSelectedMapElementIndex
    {
        get => _currentScrollItemIndex;
        // Five levels allow 0 to 4; the inner Max keeps the upper bound at 0 for an empty list,
        // where Clamp would otherwise throw.
        private set => _currentScrollItemIndex = Math.Clamp(value, 0, Math.Max(allLevels.Count - 1, 0));
    }

    public bool CanMoveLeft => CurrentSelectedMapElementIndex > 0 && !_inSwipeProcess;

    public bool CanMoveRight => CurrentSelectedMapElementIndex < allLevels.Count - 1 && !_inSwipeProcess;

    /// <summary>The card in the middle.</summary>
    public MapScrollItemBase? CurrentItem => _currentScrollItem;

    /// <summary>To the next level.</summary>
    public void SwipeRight()
    {
        if (!CanMoveRight)
            return;
        // The index moves first because Slide reads it to choose the level to show.
        CurrentSelectedMapElementIndex++;
        Slide(leftPosition, rightPosition);
    }

    /// <summary>To the previous level.</summary>
    public void SwipeLeft()
    {
        if (!CanMoveLeft)
            return;
        CurrentSelectedMapElementIndex--;
        Slide(rightPosition, leftPosition);
    }

    protected override void OnEnabled()
    {
        // Directions cross over: drawing the finger left pulls the next card in from the right.
        Swipe.OnSwipeLeft += SwipeRight;
        Swipe.OnSwipeRight += SwipeLeft;
    }

    protected override void OnDisabled()
    {
        Swipe.OnSwipeLeft -= SwipeRight;
        Swipe.OnSwipeRight -= SwipeLeft;
    }

    protected override void OnFirstFrame()
    {
        LevelsBuffer.OpenLevelsIfPlayerPlayedBefore();
        _maxOpenedLevel = LevelsBuffer.GetMaxCompletedLevel() + 1;
        // Level numbers start at 1 and indexes at 0, so level 4 gives 3; a saved 0 gives -1, which
        // the setter clamps to 0.
        CurrentSelectedMapElementIndex = LevelsBuffer.GetLastPlayedLevel(gameType) - 1;
        _currentScrollItem = MakeCard(centerPosition);
        _currentScrollItem.SetLevelParams(allLevels[CurrentSelectedMapElementIndex], isLevelOpen: true);
        _additionalScrollItem = MakeCard(rightPosition);
        RefreshButtons();
        buttonNext.Clicked += SwipeRight;
        buttonPrev.Clicked += SwipeLeft;
    }

    protected override void OnDestroyed()
    {
        if (buttonNext.Exists())
            buttonNext.Clicked -= SwipeRight;
        if (buttonPrev.Exists())
            buttonPrev.Clicked -= SwipeLeft;
    }

    private MapScrollItemBase MakeCard(Transform at)
    {
        var card = mapScrollItemTemplate.Spawn(content.Object);
        card.Transform.Position = at.Position;
        return card.Get<MapScrollItemBase>();
    }

    /// <summary>
    /// Takes the side the old card leaves to and the side the new one comes from; the index must
    /// already be the new one.
    /// </summary>
    private void Slide(Transform hide, Transform show)
    {
        int index = CurrentSelectedMapElementIndex;
        var (leaving, coming) = (_currentScrollItem!, _additionalScrollItem!);
        coming.SetLevelParams(allLevels[index], index < _maxOpenedLevel);
        _inSwipeProcess = true;
        // The arrows go dead for the slide, while _inSwipeProcess also stops swipes, which don't
        // pass through the buttons.
        buttonNext.IsInteractive = buttonPrev.IsInteractive = false;
        coming.Transform.Position = show.Position;
        leaving.Transform.MoveTo(hide.Position, scrollTime, Ease.Linear);
        coming
            .Transform.MoveTo(centerPosition.Position, scrollTime, Ease.Linear)
            .Then(() =>
            {
                // Sets the arrows anew by position, so the one at an end of the list stays
                // disabled.
                RefreshButtons();
                _inSwipeProcess = false;
            });
        (_currentScrollItem, _additionalScrollItem) = (coming, leaving);
    }

    private void RefreshButtons()
    {
        buttonPrev.IsInteractive = CurrentSelectedMapElementIndex > 0;
        buttonNext.IsInteractive = CurrentSelectedMapElementIndex < allLevels.Count - 1;
    }
}

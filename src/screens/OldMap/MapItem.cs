/*
 * Turns stars saved in the preferences into an open or locked item on the board. MapProgress calls
 * CheckLevelState, which asks IsOpen and has Unlock take the padlock away, and then LoadStars.
 * From then on isLevelUnlocked decides what Select does: an open item plays a voice phrase, raises
 * OnSelectEvent and becomes its group's selection, while a locked one only clears the group's
 * arrow.
 */
using Ferrovane.Engine.Graphics;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Tovra;
using Tovra.Audio;

/// <summary>
/// One difficulty of one level, which keeps its own stars in the preferences and opens when the level before it,
/// or an easier difficulty of its own level, has been won.
/// </summary>
public class MapItem : Component
{
    public const string FirstUnlockKey = "first_unlock";

    private const float LockSwell = 1.5f;
    private const float LockStepSeconds = 1;

    public delegate void SelectLevelEvent(MapItem item, MapLevelsGroup group);

    /// <summary>
    /// The names go into the stars' keys and the scene names, and the values into the bit that
    /// IsFirstUnlock picks, so changing either cuts items off from what is saved.
    /// </summary>
    public enum Difficulty
    {
        Easy = 0,
        Medium = 1,
        Hard = 2,
    }

    public static event SelectLevelEvent? OnSelectEvent;

    public int currentLevelNumber = 1;
    public string currentLevelName = "";
    public Difficulty currentHard;
    public bool isLevelUnlocked;
    public MapLevelsGroup currentMapLevelsGroup = null!;
    public List<Picture> Stars = [];
    public Picture? SelectedArrow;
    public Sprite? EnableStar;
    public SceneObject? Locker;
    public bool isSelectDone;

    /// <summary>Where this level and difficulty keeps its stars, for example "Level_3_Hardstars".</summary>
    public static string StarsKey(string levelName, Difficulty difficulty) =>
        $"{levelName}_{difficulty}stars";

    public static string StarsKey(int level, Difficulty difficulty) => StarsKey($"Level_{level}", difficulty);

    public void CheckLevelState()
    {
        if (IsOpen())
        {
            isLevelUnlocked = true;
            Unlock();
            return;
        }
        if (Locker.Exists())
            Locker!.Active = true;
        isLevelUnlocked = false;
    }

    public void LoadStars()
    {
        int earned = Preferences.GetInt(StarsKey(currentLevelName, currentHard));
        // Capped by the pictures: 5 saved stars with 3 pictures light 3.
        for (int i = 0; i < Math.Min(earned, Stars.Count); i++)
            Stars[i].Sprite = EnableStar;
    }

    public void Select()
    {
        if (!isLevelUnlocked)
        {
            // Null hides the arrow but keeps the group's earlier selection, which the play button
            // still opens.
            currentMapLevelsGroup.SelectLevel(null);
            return;
        }
        SelectLevel();
        OnSelectEvent?.Invoke(this, currentMapLevelsGroup);
        currentMapLevelsGroup.SelectLevel(this);
    }

    /// <summary>The dispatcher names the difficulty; whatever she was saying stops.</summary>
    public void SelectLevel()
    {
        AudioController.Release(StreamGroup.VOICE);
        string[] phrases = currentHard switch
        {
            Difficulty.Easy => ["n-1", "n-2", "n-3"],
            Difficulty.Medium => ["n-4", "n-5", "n-6"],
            _ => ["n-7", "n-8", "n-9"],
        };
        AudioControllerBase.PlayRandom(phrases).LikeVoice().Start();
    }

    public void Unlock()
    {
        if (Locker.IsMissing())
            return;
        var locker = Locker!;
        // Asking also records the unlock, so a second call returns false and the swell would be
        // lost.
        if (!IsFirstUnlock())
        {
            locker.Active = false;
            return;
        }
        // Read before the tweens run, so that the swell is 1.5 times the padlock's rest size; it
        // is hidden after both one-second steps.
        var scale = locker.Transform.LocalScale;
        new Sequence(locker)
            .Next(locker.Transform.ScaleTo(scale * LockSwell, LockStepSeconds))
            .Next(locker.Transform.ScaleTo(Vector3.Zero, LockStepSeconds))
            .Call(() => locker.Active = false);
    }

    /// <summary>
    /// True once for each level and difficulty. The bits are shared out by level and difficulty, so from level 11's
    /// Hard on an item finds the bit of an earlier one.
    /// </summary>
    public bool IsFirstUnlock()
    {
        // Level 1 Easy gives 32 % 32 = 0, level 2 Easy 35 % 32 = 3, and level 11 Hard 64 % 32 = 0
        // again.
        int shift = ((int)currentHard + 3 * currentLevelNumber + 29) % 32;
        int bit = 1 << (shift < 0 ? shift + 32 : shift);
        int unlocked = Preferences.GetInt(FirstUnlockKey);
        if ((unlocked & bit) != 0)
            return false;
        Preferences.SetInt(FirstUnlockKey, unlocked | bit);
        Preferences.Save();
        return true;
    }

    protected override void OnFirstFrame()
    {
        if (SelectedArrow.Exists())
            SelectedArrow!.Object.Active = false;
    }

    /// <summary>
    /// One star counts as a win. Level 3 Hard, for example, opens with a star in level 3 Medium or
    /// in level 2 Hard; level 1 Easy needs none.
    /// </summary>
    private bool IsOpen()
    {
        int n = currentLevelNumber;
        bool hasPrevious = n >= 2;
        return currentHard switch
        {
            Difficulty.Easy => n == 1
                || hasPrevious && (Previous(Difficulty.Hard) >= 1 || Previous(Difficulty.Easy) >= 1),
            Difficulty.Medium => Own(Difficulty.Medium) != 0
                || Own(Difficulty.Easy) >= 1
                || hasPrevious && Previous(Difficulty.Medium) >= 1,
            _ => Own(Difficulty.Hard) != 0
                || Own(Difficulty.Medium) >= 1
                || hasPrevious && Previous(Difficulty.Hard) >= 1,
        };
    }

    /// <summary>
    /// Keyed by the name, while Previous builds its key from the number: the two line up only while
    /// currentLevelName is "Level_" followed by currentLevelNumber.
    /// </summary>
    private int Own(Difficulty difficulty) => Preferences.GetInt(StarsKey(currentLevelName, difficulty));

    private int Previous(Difficulty difficulty) =>
        Preferences.GetInt(StarsKey(currentLevelNumber - 1, difficulty));
}

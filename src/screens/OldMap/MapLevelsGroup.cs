using Ferrovane.Engine.UI;
using Tovra.SceneManagement;

/// <summary>The items that share one play button: a tap on an open item selects it, and the button plays it.</summary>
public class MapLevelsGroup : Component
{
    public Button PlayBtn = null!;
    public Visual? _playBtnImage;
    public MapItem? _selectedLevel;

    /// <summary>With none, the item selected before stays so, only without its arrow.</summary>
    public void SelectLevel(MapItem? item)
    {
        if (_selectedLevel.Exists() && _selectedLevel!.SelectedArrow.Exists())
            _selectedLevel.SelectedArrow!.Object.Active = false;
        if (item is null)
            return;
        _selectedLevel = item;
        if (item.SelectedArrow.Exists())
            item.SelectedArrow!.Object.Active = true;
    }

    /// <summary>Opens the selected level's scene for its difficulty, for example "Level_3_Medium".</summary>
    public void BtnClickHandler()
    {
        if (_selectedLevel.IsMissing())
            return;
        var level = _selectedLevel!;
        SceneLoaderBase.SwitchToScene($"Level_{level.currentLevelNumber}_{level.currentHard}");
    }

    public void CheckOpenLevel() { }

    public void LoadSelectedLevel() { }

    public void SaveSelectedLevel() { }

    public void ChangeBtnColor(MapItem.Difficulty difficulty) { }

    protected override void OnCreated() => _playBtnImage = PlayBtn.Object.Find<Visual>();

    protected override void OnFirstFrame() => PlayBtn.Clicked += BtnClickHandler;
}

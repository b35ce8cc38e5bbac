// Second names under which content may place these classes. Each behaves exactly as its base.
namespace Tovra.Linker;

/// <summary>
/// The qualifier is needed, since plain Alignment would here mean this class itself and make it its
/// own base.
/// </summary>
public sealed class Alignment : Tovra.Alignment;

public sealed class CanvasBlocker : Tovra.CanvasBlocker;

public sealed class DialoguePanel : Tovra.DialoguePanel;

public sealed class EditorTovraSettingsData : Tovra.EditorTovraSettingsData;

public sealed class LanguageTextKey : Localization.LanguageTextKey;

public sealed class PausePanel : Tovra.PausePanel;

public sealed class PointerClickHandler : Tovra.PointerClickHandler;

/// <summary>
/// The base has a different name, so no qualifier is needed to tell the two apart.
/// </summary>
public sealed class ProjectSettingsContainer : TovraSettingsData;

public sealed class QuitMenu : Tovra.QuitMenu;

public sealed class ServiceFade : Tovra.ServiceFade;

public sealed class ServiceMessage : Tovra.ServiceMessage;

/// <summary>
/// Takes its behaviour from DialoguePanel, so a change there also reaches content placed as
/// SettingsPanel.
/// </summary>
public sealed class SettingsPanel : Tovra.DialoguePanel;

public sealed class SlidingPanel : Localization.SlidingPanel;

public sealed class SmartAspectRatio : Tovra.SmartAspectRatio;

public sealed class WarningPanel : Tovra.WarningPanel;

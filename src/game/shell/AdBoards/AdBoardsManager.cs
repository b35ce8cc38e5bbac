using Ferrovane.Engine.Graphics;
using Tovra;
using Tovra.ADS.Mediation;

/// <summary>
/// Starts the in-game advertising SDK once the ads mediation has started, with the player's consent, and keeps it
/// pointed at each scene's main camera. It lives from the first scene that carries it to the end of the run.
/// </summary>
public sealed class AdBoardsManager : Component
{
    public static AdBoardsManager? instance;

    public Camera? _camera;

    private static IBoardAds? Sdk => Plugins.Find<IBoardAds>();

    public void Init() => Init(Plugins.Find<IAdMediation>()?.Preferences.Consent == AdConsent.Accepted);

    public void Init(bool isGdprApplied)
    {
        if (Sdk is not { } sdk)
            return;
        sdk.HasConsent = isGdprApplied;
        sdk.Start();
    }

    public void Terminate() => Sdk?.Stop();

    public void SetMainCamera(Camera? camera)
    {
        _camera = camera;
        if (Sdk is { } sdk)
            sdk.MainCamera = camera;
    }

    protected override void OnCreated()
    {
        // Every scene that carries a bridge would otherwise add one more that lives for the run.
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnEnabled()
    {
        if (instance != this)
            return;
        AdsManager.onMediationManagerInitialized += OnMediationStarted;
        Stage.ActiveSceneChanged += OnActiveSceneChanged;
    }

    protected override void OnDisabled()
    {
        AdsManager.onMediationManagerInitialized -= OnMediationStarted;
        Stage.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    private void OnActiveSceneChanged(Scene from, Scene to) => SetMainCamera(Camera.Main);

    private void OnMediationStarted(MediationStart start)
    {
        SetMainCamera(Camera.Main);
        Init();
    }
}

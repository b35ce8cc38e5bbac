using Ferrovane.Engine.Graphics;

/// <summary>The device's in-game advertising SDK, which puts its ads on the boards of the open scene.</summary>
public interface IBoardAds
{
    /// <summary>Whether the player agreed to ads chosen for them.</summary>
    bool HasConsent { set; }

    /// <summary>The camera for which it draws; set again at every change of scene.</summary>
    Camera? MainCamera { set; }

    void Start();

    void Stop();
}

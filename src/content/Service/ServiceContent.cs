/*
 * Registers, under the framework's own paths, functions that make each template or sprite.
 */
using Tovra;

namespace Ferrovane.Content.Service;

/// <summary>The templates and sprites that the framework asks for by path.</summary>
internal static class ServiceContent
{
    public static void Register()
    {
        AddTemplate(ServiceFade.ResourcePath, FadeCover.Build);
        AddTemplate(WarningPanel.ResourcePath, WarningCard.Build);
        AddTemplate(ServiceMessage.ResourcePath, Toast.Build);
        // The lambda puts off touching WarningArt, and so drawing its sprite, until Resources
        // calls it.
        Resources.Add(WarningPanel.NoConnectionSprite, () => WarningArt.NoConnection);
        // Makes each record available under its bare name as well as under "settings/".
        foreach (string record in (string[])["AndroidAppStoreInfo", "iOSAppStoreInfo"])
            Resources.Add(record, () => Resources.Get<TextFile>("settings/" + record));
    }

    private static void AddTemplate(string path, Action<SceneObject> builder) =>
        Resources.Add(path, () => new Template(path, builder));
}

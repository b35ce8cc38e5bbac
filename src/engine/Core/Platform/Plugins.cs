namespace Ferrovane.Engine;

/// <summary>The device's plug-ins and SDKs, by the interface through which the game calls them.</summary>
public static class Plugins
{
    private static readonly Dictionary<Type, object?> Installed = [];

    /// <summary>Installs a plug-in, or with null removes it.</summary>
    public static void Install<T>(T? plugin)
        where T : class => Installed[typeof(T)] = plugin;

    /// <summary>Null when this device has no such plug-in.</summary>
    public static T? Find<T>()
        where T : class => (T?)Installed.GetValueOrDefault(typeof(T));
}

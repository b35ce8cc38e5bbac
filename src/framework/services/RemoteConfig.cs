using System.Collections;
using Tovra.SceneManagement;
using Tovra.Utility;

namespace Tovra.Services;

/// <summary>Remote values by key. A read that fails gives the caller's default, unless asked to throw.</summary>
public static class RemoteConfig
{
    public const string cloud_assembly = "Ferrovane.AdsServices";
    public const string cloud_service = "Tovra.CloudServices.ConfigService";

    private static readonly object creating = new();
    private static IService? service;

    public interface IService : ILoadable, IEnumerator, IWaitable
    {
        event Action OnUpdated;

        string GetString(string key);
        int GetInt(string key);
        bool GetBool(string key);
        Dictionary<string, object?>? GetDictionary(string key);
    }

    public static bool IsUpdated => service is { isDone: true };

    private static IService Service
    {
        get
        {
            lock (creating)
                return service ??= Create();
        }
    }

    /// <summary>Calls back at once when the values are there; otherwise once, on the frame after they come.</summary>
    public static void Update(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var current = Service;
        if (current.isDone)
            callback();
        else
            current.OnUpdated += callback;
    }

    public static void UpdateWhileSceneLoading() => SceneLoaderBase.AddLoadable(Service);

    public static string GetString(string key, string defaultValue = "", bool throwOnNotFound = false) =>
        Read(service => service.GetString(key), defaultValue, throwOnNotFound);

    public static int GetInt(string key, int defaultValue = 0, bool throwOnNotFound = false) =>
        Read(service => service.GetInt(key), defaultValue, throwOnNotFound);

    public static bool GetBool(string key, bool defaultValue = false, bool throwOnNotFound = false) =>
        Read(service => service.GetBool(key), defaultValue, throwOnNotFound);

    public static Dictionary<string, object?>? GetDictionary(
        string key,
        Dictionary<string, object?>? defaultValue = null,
        bool throwOnNotFound = false
    ) => Read(service => service.GetDictionary(key), defaultValue, throwOnNotFound);

    private static T Read<T>(Func<IService, T> read, T defaultValue, bool throwOnNotFound)
    {
        try
        {
            return read(Service);
        }
        catch (Exception) when (!throwOnNotFound)
        {
            return defaultValue;
        }
    }

    private static IService Create()
    {
        if (!App.IsMobile)
            return new InvalidService();
        try
        {
            var type = UsedAssemblies.TryGetType(cloud_assembly, cloud_service);
            if (type is not null && Activator.CreateInstance(type) is IService created)
                return created;
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, "RemoteConfig: create service");
        }
        return new InvalidService();
    }

    /// <summary>Stands where there is no cloud module: ready at once, and without a single value.</summary>
    private sealed class InvalidService : IService
    {
        public event Action OnUpdated
        {
            add { }
            remove { }
        }

        public string identifier => "RemoteConfig update";
        public bool isDone => true;
        public bool IsDone => true;
        public float progress => 1;
        public object? Current => null;

        public string GetString(string key) => throw NotFound(key);

        public int GetInt(string key) => throw NotFound(key);

        public bool GetBool(string key) => throw NotFound(key);

        public Dictionary<string, object?>? GetDictionary(string key) => throw NotFound(key);

        public string? GetProgressBytesString() => "";

        public IEnumerator GetEnumerator() => this;

        public bool MoveNext() => false;

        public void Reset() { }

        public void Dispose() { }

        private static KeyNotFoundException NotFound(string key) => new($"No remote value \"{key}\".");
    }
}

using System.Collections;
using System.Text.Json;
using Tovra.Services;

namespace Tovra.CloudServices;

/// <summary>
/// The remote values behind <see cref="RemoteConfig"/>: those kept on the device first, then fresh ones. Done once
/// both steps have ended, whatever came of them; there is no second fetch.
/// </summary>
public sealed class ConfigService : RemoteConfig.IService
{
    private readonly object handover = new();
    private readonly IRemoteValues? remote = Plugins.Find<IRemoteValues>();
    private List<Action> onUpdated = [];
    private volatile bool done;

    public ConfigService()
    {
        if (remote is null)
            done = true;
        else
            remote.ApplyStored(() => remote.FetchAndApply(Finish));
    }

    /// <summary>Each handler runs once, on the main thread, on the frame after the values came.</summary>
    public event Action OnUpdated
    {
        add
        {
            lock (handover)
            {
                if (done)
                    NextFrameCall.Add(value);
                else
                    onUpdated.Add(value);
            }
        }
        remove
        {
            lock (handover)
                onUpdated.Remove(value);
        }
    }

    public string identifier => "Remote Config update";
    public bool isDone => done;
    public bool IsDone => done;
    public float progress => done ? 1 : 0;
    public object? Current => null;

    public string GetString(string key) => Remote.GetText(key);

    public bool GetBool(string key) => Remote.GetBool(key);

    /// <exception cref="OverflowException">The value does not fit.</exception>
    public int GetInt(string key) => checked((int)Remote.GetLong(key));

    /// <summary>Null for text that is not JSON.</summary>
    /// <exception cref="FormatException">The JSON is not an object.</exception>
    public Dictionary<string, object?>? GetDictionary(string key)
    {
        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(Remote.GetText(key));
            root = document.RootElement.Clone();
        }
        catch (JsonException)
        {
            return null;
        }
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException($"The remote value \"{key}\" is not a JSON object.");
        return (Dictionary<string, object?>)ValueOf(root)!;
    }

    public string? GetProgressBytesString() => "";

    public IEnumerator GetEnumerator() => this;

    public bool MoveNext() => !done;

    public void Reset() { }

    public void Dispose() { }

    private IRemoteValues Remote =>
        remote ?? throw new KeyNotFoundException("The device has no remote configuration.");

    private static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => element
                .EnumerateObject()
                .ToDictionary(member => member.Name, member => ValueOf(member.Value)),
            JsonValueKind.Array => element.EnumerateArray().Select(ValueOf).ToList(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => element.TryGetInt64(out long whole) ? whole : (object)element.GetDouble(),
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        };

    private void Finish()
    {
        List<Action> handlers;
        lock (handover)
        {
            done = true;
            (handlers, onUpdated) = (onUpdated, []);
        }
        if (handlers.Count > 0)
            NextFrameCall.Add(() => handlers.ForEach(handler => Utils.Try(handler, nameof(ConfigService))));
    }
}

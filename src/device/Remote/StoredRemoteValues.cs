using System.Collections.Frozen;
using System.Globalization;
using System.Text.Json;
using Tovra.CloudServices;

namespace Ferrovane.Device.Remote;

/// <summary>
/// Stands in for the remote configuration: a fetch brings the values of the device settings and keeps them in the
/// data folder, where the next run finds them before its own fetch. It answers on a thread of its own, as the
/// real one does, and an offline device fetches nothing.
/// </summary>
public sealed class StoredRemoteValues(RemoteSettings settings, string folder) : IRemoteValues
{
    public const string FileName = "remote.json";

    private volatile FrozenDictionary<string, string> current = FrozenDictionary<string, string>.Empty;

    public RemoteSettings Settings => settings;

    private string StorePath => Path.Combine(folder, FileName);

    public void ApplyStored(Action finished) =>
        Task.Run(() =>
        {
            current = ReadStore() ?? current;
            finished();
        });

    public void FetchAndApply(Action finished)
    {
        bool online = Phone.IsOnline;
        Task.Run(async () =>
        {
            while (settings.Fetch == Outcome.Stalls)
                await Task.Delay(20);
            if (online && settings.Fetch == Outcome.Works)
            {
                current = settings.Values.ToFrozenDictionary();
                Keep(current);
            }
            finished();
        });
    }

    public string GetText(string key) =>
        current.TryGetValue(key, out string? text)
            ? text
            : throw new KeyNotFoundException($"There is no remote value \"{key}\".");

    public bool GetBool(string key) =>
        GetText(key).Trim().ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            var other => throw new FormatException($"The remote value \"{key}\" is \"{other}\", not a bool."),
        };

    public long GetLong(string key) =>
        long.Parse(GetText(key), NumberStyles.Integer, CultureInfo.InvariantCulture);

    private FrozenDictionary<string, string>? ReadStore()
    {
        try
        {
            return File.Exists(StorePath)
                ? JsonSerializer
                    .Deserialize<Dictionary<string, string>>(File.ReadAllText(StorePath))
                    ?.ToFrozenDictionary()
                : null;
        }
        catch (Exception failure) when (failure is JsonException || failure.IsDiskTrouble())
        {
            // As a phone does with a damaged store: the defaults until the next fetch.
            return null;
        }
    }

    private void Keep(IReadOnlyDictionary<string, string> values)
    {
        try
        {
            WholeFile.Write(StorePath, JsonSerializer.Serialize(values));
        }
        catch (Exception failure) when (failure.IsDiskTrouble())
        {
            // Only the next run's first values are lost, and the folder's trouble is reported elsewhere.
        }
    }
}

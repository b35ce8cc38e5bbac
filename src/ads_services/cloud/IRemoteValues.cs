namespace Tovra.CloudServices;

/// <summary>The device's remote-configuration SDK. It calls back on a thread of its own.</summary>
public interface IRemoteValues
{
    /// <summary>Makes the values kept from an earlier fetch the current ones; calls back whatever came of it.</summary>
    void ApplyStored(Action finished);

    /// <summary>Fetches fresh values and makes them the current ones; calls back whatever came of it.</summary>
    void FetchAndApply(Action finished);

    /// <exception cref="KeyNotFoundException">There is no such value.</exception>
    string GetText(string key);

    /// <inheritdoc cref="GetText"/>
    /// <exception cref="FormatException">The value is not a bool.</exception>
    bool GetBool(string key);

    /// <inheritdoc cref="GetText"/>
    /// <exception cref="FormatException">The value is not a whole number.</exception>
    long GetLong(string key);
}

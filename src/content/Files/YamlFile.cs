using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Ferrovane.Content.Files;

/// <summary>Reads YAML into a class whose members are the keys. Unknown and repeated keys are refused.</summary>
public static class YamlFile
{
    /// <param name="naming">How member names become keys; null takes them as they are.</param>
    /// <exception cref="InvalidDataException">The message names the file and the line.</exception>
    public static T Parse<T>(string fileName, string text, INamingConvention? naming = null)
        where T : class, new()
    {
        var reader = new DeserializerBuilder()
            .WithNamingConvention(naming ?? NullNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .WithEnforceNullability()
            .Build();
        try
        {
            return reader.Deserialize<T?>(text) ?? new();
        }
        catch (YamlException mistake)
        {
            throw new InvalidDataException(
                $"{fileName}, line {mistake.Start.Line}: {mistake.GetBaseException().Message}",
                mistake
            );
        }
    }
}

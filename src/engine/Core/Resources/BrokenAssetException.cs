namespace Ferrovane.Engine;

/// <summary>Something that ships with the game cannot be used. The message is one sentence, fit to show a player.</summary>
public sealed class BrokenAssetException(string message, Exception? cause = null) : Exception(message, cause);

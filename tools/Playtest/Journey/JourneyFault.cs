namespace Ferrovane.Tools.Playtest.Journey;

/// <summary>Ends a journey with one plain sentence of what was expected and what the screen showed.</summary>
internal sealed class JourneyFault(string sentence) : Exception(sentence);

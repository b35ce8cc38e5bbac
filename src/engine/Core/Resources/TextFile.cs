namespace Ferrovane.Engine;

/// <summary>A text resource: a table, settings, a level.</summary>
public sealed record TextFile(string Name, string Text);

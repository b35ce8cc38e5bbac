namespace Ostrel.Debuging;

/// <summary>A mark that a scene may carry; it does nothing.</summary>
public sealed class CustomConsole : Component { }

namespace Tovra.Audio;

/// <summary>Tells an authoring tool that the number is an audio group, to be chosen by name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioGroupIndexAttribute : Attribute;

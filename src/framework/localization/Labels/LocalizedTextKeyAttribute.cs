namespace Tovra.Localization;

/// <summary>Tells authoring tools that a field holds a text key. It has no effect on a run.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizedTextKeyAttribute : Attribute;

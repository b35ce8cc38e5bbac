namespace Tovra;

/// <summary>Tells an authoring tool that the field holds the index of an asset bundle.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BundleIndexAttribute : Attribute;

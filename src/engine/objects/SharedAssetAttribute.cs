namespace Thornwick.Engine;

/// <summary>Marks a class whose instances a template and its copies have in common, as they have records.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAssetAttribute : Attribute;

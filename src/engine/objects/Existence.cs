using System.Diagnostics.CodeAnalysis;

namespace Thornwick.Engine;

/// <summary>The one test for "is there still such a thing": a removed object or component counts as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsRemoved: false };

    public static T? OrNone<T>(this T? element) where T : SceneElement => element.Exists() ? element : null;
}

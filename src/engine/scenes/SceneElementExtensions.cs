using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The one test for "is it still there".</summary>
public static class SceneElementExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };
}

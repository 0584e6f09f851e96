namespace Playtest;

/// <summary>An object in view, and the pixel to press for it.</summary>
internal readonly record struct Target(SceneObject Object, Vector2 Point);

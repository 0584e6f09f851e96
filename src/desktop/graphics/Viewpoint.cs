namespace Desktop.Graphics;

/// <summary>What a pass looks through, and how many pixels it draws into.</summary>
internal readonly record struct Viewpoint(Matrix4x4 WorldToClip, Vector2 Size);

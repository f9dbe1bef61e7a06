using System.Numerics;

namespace Engine;

/// <summary>
/// An object's place in the wide layout: its offset from the tall layout's place, its size, and
/// the scale it and everything inside it are drawn at. The game's own moves (a strip, a sliding
/// window) keep working in both layouts, since only the offset changes.
/// </summary>
public readonly record struct LandscapeForm(Vector2 Shift, Vector2 Size, float Scale = 1);

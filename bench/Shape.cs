namespace Bench;

/// <summary>One drawing call of a recorded frame, in reference pixels, as the window's renderer receives it.</summary>
internal readonly record struct Shape(ShapeKind Kind, Vector2 A, Vector2 B, Vector2 C, float Size, Raylib_cs.Color Color, Raylib_cs.Color Other, string Text);

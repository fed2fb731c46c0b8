using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>The fonts that draw a character at small and large sizes, and its advance in each font's base pixels.</summary>
internal readonly record struct FontGlyph(Font Small, int SmallAdvance, Font Large, int LargeAdvance);

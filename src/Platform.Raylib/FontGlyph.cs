using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>
/// Where a character's image sits in a texture, its offsets and advance in the base pixels of
/// the size it was rasterised at, and the empty margin kept around it; a base size of 0 marks a
/// character no font has.
/// </summary>
internal readonly record struct FontGlyph(Texture2D Texture, Rectangle Rec, int OffsetX, int OffsetY, int Advance, int BaseSize, int Padding)
{
    public bool Missing => BaseSize == 0;
}

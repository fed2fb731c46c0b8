namespace Game;

/// <summary>One kind's row of an almanac table: its written name, its background, the font factor of its text (none leaves the size as it was), and its stats text.</summary>
public sealed record AlmanacEntry(string Name, AlmanacBackground Background, float? FontFactor, string Text);

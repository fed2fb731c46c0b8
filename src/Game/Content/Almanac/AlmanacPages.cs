namespace Game;

/// <summary>One further page of a kind's almanac text, with the font factor it is written in.</summary>
public sealed record AlmanacPage(string Text, float FontFactor = 1);

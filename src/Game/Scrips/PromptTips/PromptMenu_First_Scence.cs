namespace Game;

/// <summary>The topic chosen in the tips menu.</summary>
public enum PromptMenu_First_Scence
{
    None = 0,
    General = 1,
    Day = 2,
    Night = 3,
}

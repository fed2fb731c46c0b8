namespace Game;

/// <summary>The tips menu's level: the list of topics, or the entries of one topic.</summary>
public enum PromptMenu_Index
{
    First = 0,
    Second = 1,
}

namespace Game;

/// <summary>Marks a page of the tips menu by its number, counted from 1.</summary>
public sealed class PromptMenuPage : Component
{
    public int Page = 1;
}

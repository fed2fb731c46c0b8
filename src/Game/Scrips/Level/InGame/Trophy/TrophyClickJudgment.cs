namespace Game;

/// <summary>Marks the short-lived probe that a click on a won level drops at the pointer to find the trophy.</summary>
public sealed class TrophyClickJudgment : Component
{
}

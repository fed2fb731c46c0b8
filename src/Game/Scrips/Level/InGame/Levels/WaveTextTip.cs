namespace Game;

/// <summary>A message a wave shows in the level's message box, and when it is shown.</summary>
public sealed record WaveTextTip(string Text, TipCondition Condition = TipCondition.Always);

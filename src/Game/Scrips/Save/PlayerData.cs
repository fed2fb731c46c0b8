namespace Game;

/// <summary>The player file: the options that outlive a run.</summary>
public sealed class PlayerData
{
    public bool IsShowHp;
    public bool randomModeLimited;
    public NowDifficulty levelNowDifficulty = NowDifficulty.Easy;
}

using static Game.BoardEventKind;
using static Game.FlagStep;
using static Game.TipCondition;
using static Game.WaveForm;

namespace Game;

/// <summary>
/// The eight waves every floor of the jar maze plays. Each draws from a plain zombie and the floor's own
/// kinds that the wave's number admits, with a budget by floor; the difficulty is not read.
/// </summary>
public static class TheJarMazeWaves
{
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.MiniGame,
        MiniGame = MiniGame.TheJarMaze,
        Flags = 1,
        TimeTriggeredRows = [2, 3, 4, 5, 6, 7, 8],
        RowsSetOwnNumber = true,
        Rows =
        [
            // Wave 1, run by the first jar broken on the floor
            Wave().Tip("你不必敲完全部罐子,在抵御僵尸进攻后,你将前往下一层,余下的所有罐子将会保存至下一层\n种植在标记格上的植物可以在前往下一层时成为植物罐子,捕获罐子可以捕获僵尸进入罐子", JarMazeFirstFloor)
                .Meter(Move_010_Once).WaitTime(6.5).Spawns(AtAll().WeighByFloor(1, 1, 2, 3, 4)),
            // Wave 2
            Wave().Meter(Move_010_Once).WaitTime(15).Spawns(AtAll().WeighByFloor(1, 1, 2, 3, 4)),
            // Wave 3
            Wave().Meter(Move_010_Once).WaitTime(15).Spawns(AtAll().WeighByFloor(1, 1, 2, 3, 5)),
            // Wave 4
            Wave().Meter(Move_020_Once).WaitTime(17).Spawns(AtAll().WeighByFloor(1, 1, 2, 4, 5)),
            // Wave 5
            Wave().Meter(Move_020_Once).WaitTime(17).Spawns(AtAll().WeighByFloor(2, 2, 3, 5, 6)),
            // Wave 6
            Wave().Meter(Move_010_Once).WaitTime(17).Spawns(AtAll().WeighByFloor(2, 2, 3, 5, 7)),
            // Wave 7
            Wave().Meter(HugeZombiesAreComing).WaitTime(10).Spawns(AtAll()),
            // Wave 8
            Wave().Board(ProduceZombiesOnAllTombstone).Meter(FinallyWave, Move_To_100).JarMazeFinal().Spawns(AtAll().WeighByFloor(4, 4, 6, 8, 13)),
        ],
    };
}

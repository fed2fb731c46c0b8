using static Game.FlagStep;
using static Game.NowDifficulty;

namespace Game;

/// <summary>The waves of adventure level 1-2: eleven waves under one flag.</summary>
public static class AD1_2
{
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_2,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            new()
            {
                Prompts = [PromptType.TechDetailPrompt],
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy, Easy], Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NormalZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult, VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                ],
                FlagSteps = [Move_005_Once],
                Wait = WaveWait.Time(25),
            },
            // Wave 2
            new()
            {
                Prompts = [PromptType.ShopDetailPrompt, PromptType.GloveDetailPrompt],
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy], Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Easy, Normal],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult, VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.Count(0),
            },
            // Wave 3
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy], Fixed = [new() { Type = ZombieType.PeaShooterZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.PeaShooterZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.PeaShooterZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult, VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.PeaShooterZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 3, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.CountZeroOrOne(),
            },
            // Wave 4
            new()
            {
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new() { MaxWeight = 4, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new() { MaxWeight = 6, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.CountZeroOrOne(),
            },
            // Wave 5
            new()
            {
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Fixed = [new() { Type = ZombieType.PeaShooterZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 3, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.PeaShooterZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 4, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new() { MaxWeight = 6, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new() { MaxWeight = 8, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new() { MaxWeight = 11, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.CountZeroOrOne(),
            },
            // Wave 6
            new()
            {
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Fixed = [new() { Type = ZombieType.PeaShooterZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 3, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.PeaShooterZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 4, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new() { MaxWeight = 6, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new() { MaxWeight = 8, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new() { MaxWeight = 11, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.CountZeroOrOne(),
            },
            // Wave 7
            new()
            {
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Fixed = [new() { Type = ZombieType.PeaShooterZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 4, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.PeaShooterZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 5, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new() { MaxWeight = 8, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new() { MaxWeight = 11, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new() { MaxWeight = 13, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.Count(1),
            },
            // Wave 8
            new()
            {
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 4, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 5, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 2 }],
                        Weighted = new() { MaxWeight = 8, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 4 }],
                        Weighted = new() { MaxWeight = 11, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 6 }],
                        Weighted = new() { MaxWeight = 13, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.Count(2),
            },
            // Wave 9
            new()
            {
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 4, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 5, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new() { MaxWeight = 8, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new() { MaxWeight = 11, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new() { MaxWeight = 13, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                ],
                FlagSteps = [Move_020_Once],
                Wait = WaveWait.Count(0),
            },
            // Wave 10
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy, Easy, Normal, Difficult, VeryDiffcult] },
                ],
                FlagSteps = [HugeZombiesAreComing],
                Wait = WaveWait.Time(10),
            },
            // Wave 11
            new()
            {
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new() { MaxWeight = 4, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new() { MaxWeight = 10, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new() { MaxWeight = 16, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new() { MaxWeight = 19, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new() { MaxWeight = 21, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                ],
                FlagSteps = [FinallyWave, Move_To_100],
                IsFinalWave = true,
            },
        ],
    };
}

using static Game.FlagStep;
using static Game.NowDifficulty;

namespace Game;

/// <summary>The waves of adventure level 1-5: eleven waves under one flag.</summary>
public static class AD1_5
{
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_5,
        Flags = 1,
        TimeTriggeredRows = [2, 11],
        Rows =
        [
            // Wave 1
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy, Easy], Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.NutZombie, ZombieType.HerbicideZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_005_Once],
                Wait = WaveWait.Time(25),
            },
            // Wave 2
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy], Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult, VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PeaShooterZombie, ZombieType.HerbicideZombie,
                            ],
                        },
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
                    new() { Difficulties = [VeryEasy], Fixed = [new() { Type = ZombieType.ScreenDoorZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.ScreenDoorZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NormalZombie, ZombieType.HerbicideZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.ScreenDoorZombie, Count = 2 }],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.NormalZombie, ZombieType.HerbicideZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed = [new() { Type = ZombieType.ScreenDoorZombie, Count = 2 }],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.ScreenDoorZombie, Count = 3 }],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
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
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 1,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 2 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 2 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 4,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                                ZombieType.NutZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PeaShooterZombie, Count = 2 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 4 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                                ZombieType.NutZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.CountZeroOrOne(),
            },
            // Wave 5
            new()
            {
                Prompts = [PromptType.CorrodeRainDetailPrompt],
                BoardEvents = [new(BoardEventKind.CorrodeRain)],
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Fixed =
                        [
                            new() { Type = ZombieType.ScreenDoorZombie, Count = 1 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.ScreenDoorZombie, Count = 1 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 1,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.ScreenDoorZombie, Count = 2 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.ScreenDoorZombie, Count = 2 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 4,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.ScreenDoorZombie, Count = 2 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 4 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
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
                        Fixed = [new() { Type = ZombieType.ChargerZombie, Count = 1 }, new() { Type = ZombieType.NormalZombie, Count = 4 }],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.ChargerZombie, Count = 1 }, new() { Type = ZombieType.NormalZombie, Count = 5 }],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.ChargerZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 5 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 4,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.ChargerZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 5 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 8,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.ChargerZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 5 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 16,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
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
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 14,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 19,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Weighted = new()
                        {
                            MaxWeight = 27,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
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
                        Fixed = [new() { Type = ZombieType.ChargerZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 4,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.ChargerZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 7,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.ChargerZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 12,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed = [new() { Type = ZombieType.ChargerZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 17,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.ChargerZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 25,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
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
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 14,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 19,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Weighted = new()
                        {
                            MaxWeight = 27,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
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
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.ChargerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 7,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.ChargerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 12,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.ChargerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 17,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.ChargerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 22,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.ChargerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 27,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ScreenDoorZombie, ZombieType.PeaShooterZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [FinallyWave, Move_To_100],
                IsFinalWave = true,
            },
        ],
    };
}

using static Game.FlagStep;
using static Game.NowDifficulty;

namespace Game;

/// <summary>The waves of adventure level 1-9: sixteen waves under two flags.</summary>
public static class AD1_9
{
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_9,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy], Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }] },
                    new() { Difficulties = [Easy], Fixed = [new() { Type = ZombieType.WitheredZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.WitheredZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NormalZombie, ZombieType.WitheredZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult, VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.WitheredZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.NormalZombie, ZombieType.WitheredZombie] },
                    },
                ],
                FlagSteps = [Move_002_Once],
                Wait = WaveWait.Time(25),
            },
            // Wave 2
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy, Easy], Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.PoleVaultingZombie, ZombieType.NormalZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_003_Once],
                Wait = WaveWait.Count(0),
            },
            // Wave 3
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy], Fixed = [new() { Type = ZombieType.AloeGunnerZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.AloeGunnerZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.ScreenDoorZombie, ZombieType.WitheredZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 1 },
                        ],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.ScreenDoorZombie, ZombieType.WitheredZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.ScreenDoorZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.ScreenDoorZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_005_Once],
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
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 1,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.PoleVaultingZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.PoleVaultingZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 4.2f,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.PoleVaultingZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.PoleVaultingZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_005_Once],
                Wait = WaveWait.CountZeroOrOne(),
            },
            // Wave 5
            new()
            {
                BoardEvents = [new(BoardEventKind.CorrodeRain)],
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 2 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 7,
                            ZombieTypes =
                            [
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 2 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_005_Once],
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
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.ScreenDoorZombie, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.ScreenDoorZombie, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 4 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 3 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 7,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.ScreenDoorZombie, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 4 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 3 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.ScreenDoorZombie, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_005_Once],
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_005_Once],
                Wait = WaveWait.Count(0),
            },
            // Wave 8
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy, Easy, Normal, Difficult, VeryDiffcult] },
                ],
                FlagSteps = [HugeZombiesAreComing],
                Wait = WaveWait.Time(10),
            },
            // Wave 9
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
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.QianJun, Count = 3 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 14,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.QianJun, Count = 3 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 3 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 3 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 19,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.QianJun, Count = 3 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 4 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 4 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 27,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_To_50],
                Wait = WaveWait.Count(0),
            },
            // Wave 10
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_005_Once],
                Wait = WaveWait.Count(0),
            },
            // Wave 11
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.Count(0),
            },
            // Wave 12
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.CountZeroOrOne(),
            },
            // Wave 13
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.Count(1),
            },
            // Wave 14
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.NutZombie, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.NutZombie, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.NutZombie, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.NutZombie, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.NutZombie, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.Count(0),
            },
            // Wave 15
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy, Easy, Normal, Difficult, VeryDiffcult] },
                ],
                FlagSteps = [HugeZombiesAreComing],
                Wait = WaveWait.Time(10),
            },
            // Wave 16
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
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.NutZombie, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 1 },
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.NutZombie, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.NutZombie, Count = 3 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 1 },
                            new() { Type = ZombieType.QianJun, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.NutZombie, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.NutZombie, Count = 3 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 3 },
                            new() { Type = ZombieType.QianJun, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 14,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.NutZombie, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.NutZombie, Count = 3 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 3 },
                            new() { Type = ZombieType.QianJun, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 19,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.NutZombie, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.NutZombie, Count = 3 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 3 },
                            new() { Type = ZombieType.QianJun, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 27,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.NutZombie, ZombieType.PoleVaultingZombie,
                                ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie,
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

using static Game.FlagStep;
using static Game.NowDifficulty;

namespace Game;

/// <summary>The waves of adventure level 1-8: sixteen waves under two flags.</summary>
public static class AD1_8
{
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_8,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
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
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NormalZombie, ZombieType.WitheredZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult, VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.ChomperZombie,
                            ],
                        },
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
                    new() { Difficulties = [VeryEasy, Easy], Fixed = [new() { Type = ZombieType.NutZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.NutZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.ChomperZombie, ZombieType.NormalZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed = [new() { Type = ZombieType.NutZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NutZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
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
                    new() { Difficulties = [VeryEasy], Fixed = [new() { Type = ZombieType.WitheredZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.WitheredZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NutZombie, ZombieType.WitheredZombie] },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.ChomperZombie, Count = 1 },
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                        ],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.NutZombie, ZombieType.WitheredZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.ChomperZombie, Count = 1 },
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NutZombie, ZombieType.NutZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.ChomperZombie, Count = 1 },
                            new() { Type = ZombieType.WitheredZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NutZombie, ZombieType.NutZombie, ZombieType.WitheredZombie,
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
                            new() { Type = ZombieType.ChomperZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.ChomperZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 1,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.HerbicideZombie, ZombieType.PoleVaultingZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.ChomperZombie, Count = 2 },
                            new() { Type = ZombieType.WitheredZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.HerbicideZombie, ZombieType.PoleVaultingZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.ChomperZombie, Count = 2 },
                            new() { Type = ZombieType.WitheredZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 4.2f,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.HerbicideZombie, ZombieType.PoleVaultingZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.ChomperZombie, Count = 2 },
                            new() { Type = ZombieType.WitheredZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.HerbicideZombie, ZombieType.PoleVaultingZombie,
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
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.ChomperZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 2 },
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.ChomperZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 7,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 2 },
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.ChomperZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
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
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.QianJun, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.QianJun, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 7,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.QianJun, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.ChomperZombie, ZombieType.QianJun, ZombieType.WitheredZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 14,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 19,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.HerbicideZombie, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 27,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 3 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 4 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 1,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 4 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 4 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 4 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 7,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.NutZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.NutZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.NutZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.NutZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.NutZombie, ZombieType.AloeGunnerZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie, ZombieType.HerbicideZombie,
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
                                ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.NutZombie, ZombieType.HerbicideZombie,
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
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.NutZombie, ZombieType.QianJun, ZombieType.AloeGunnerZombie, ZombieType.PoleVaultingZombie,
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
                            new() { Type = ZombieType.QianJun, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.NutZombie, ZombieType.QianJun, ZombieType.AloeGunnerZombie, ZombieType.PoleVaultingZombie,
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
                            new() { Type = ZombieType.QianJun, Count = 2 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 14,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.NutZombie, ZombieType.QianJun, ZombieType.AloeGunnerZombie, ZombieType.PoleVaultingZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                            new() { Type = ZombieType.QianJun, Count = 2 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 19,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.NutZombie, ZombieType.QianJun, ZombieType.AloeGunnerZombie, ZombieType.PoleVaultingZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                            new() { Type = ZombieType.QianJun, Count = 2 },
                            new() { Type = ZombieType.NutZombie, Count = 2 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 27,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.ChomperZombie, ZombieType.WitheredZombie,
                                ZombieType.NutZombie, ZombieType.QianJun, ZombieType.AloeGunnerZombie, ZombieType.PoleVaultingZombie,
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

using static Game.FlagStep;
using static Game.NowDifficulty;

namespace Game;

/// <summary>The waves of adventure level 1-11: sixteen waves under two flags.</summary>
public static class AD1_11
{
    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_11,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy, Easy], Fixed = [new() { Type = ZombieType.AloeGunnerZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.AloeGunnerZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 1, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
                    },
                    new()
                    {
                        Difficulties = [Difficult, VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.AloeGunnerZombie, Count = 1 }],
                        Weighted = new() { MaxWeight = 2, ZombieTypes = [ZombieType.NormalZombie, ZombieType.PeaShooterZombie] },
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
                    new() { Difficulties = [VeryEasy, Easy], Fixed = [new() { Type = ZombieType.DeadwoodZombie, Count = 1 }] },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.DeadwoodZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 1,
                            ZombieTypes =
                            [
                                ZombieType.DeadwoodZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed = [new() { Type = ZombieType.DeadwoodZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.DeadwoodZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.DeadwoodZombie, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.DeadwoodZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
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
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 1,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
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
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.NormalZombie, ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 2 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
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
                            new() { Type = ZombieType.StoneZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.StoneZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 1,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.StoneZombie, Count = 3 },
                            new() { Type = ZombieType.NormalZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 1 },
                            new() { Type = ZombieType.StoneZombie, Count = 3 },
                            new() { Type = ZombieType.NormalZombie, Count = 3 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 4.2f,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.WitheredZombie, Count = 4 },
                            new() { Type = ZombieType.StoneZombie, Count = 3 },
                            new() { Type = ZombieType.NormalZombie, Count = 4 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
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
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 2 },
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 3 },
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.PeaShooterZombie, ZombieType.StoneZombie, ZombieType.VenomerZombie, ZombieType.NormalZombie,
                                ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 3 },
                            new() { Type = ZombieType.ShieldBearer, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.PeaShooterZombie, ZombieType.StoneZombie, ZombieType.VenomerZombie, ZombieType.NormalZombie,
                                ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 3 },
                            new() { Type = ZombieType.ShieldBearer, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 8,
                            ZombieTypes =
                            [
                                ZombieType.PeaShooterZombie, ZombieType.StoneZombie, ZombieType.VenomerZombie, ZombieType.NormalZombie,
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
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 1 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.VenomerZombie, ZombieType.AloeGunnerZombie, ZombieType.PeaShooterZombie,
                                ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 3 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.VenomerZombie, ZombieType.AloeGunnerZombie, ZombieType.PeaShooterZombie,
                                ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.ShieldBearer, Count = 2 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 3 },
                            new() { Type = ZombieType.NormalZombie, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 3 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 7,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.VenomerZombie, ZombieType.AloeGunnerZombie, ZombieType.PeaShooterZombie,
                                ZombieType.WitheredZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.ShieldBearer, Count = 2 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 3 },
                            new() { Type = ZombieType.NormalZombie, Count = 6 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 3 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.PoleVaultingZombie, ZombieType.VenomerZombie, ZombieType.AloeGunnerZombie, ZombieType.PeaShooterZombie,
                                ZombieType.WitheredZombie,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                            new() { Type = ZombieType.StoneZombie, Count = 1 },
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.DeadwoodZombie, ZombieType.PeaShooterZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.StoneZombie, Count = 3 },
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.DeadwoodZombie, ZombieType.PeaShooterZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.StoneZombie, Count = 3 },
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                            new() { Type = ZombieType.VenomerZombie, Count = 2 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 13,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.DeadwoodZombie, ZombieType.PeaShooterZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.StoneZombie, Count = 3 },
                            new() { Type = ZombieType.ShieldBearer, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                            new() { Type = ZombieType.WitheredZombie, Count = 2 },
                            new() { Type = ZombieType.VenomerZombie, Count = 2 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 19,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.DeadwoodZombie, ZombieType.PeaShooterZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.StoneZombie, Count = 3 },
                            new() { Type = ZombieType.ShieldBearer, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 2 },
                            new() { Type = ZombieType.WitheredZombie, Count = 2 },
                            new() { Type = ZombieType.VenomerZombie, Count = 2 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 27,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.DeadwoodZombie, ZombieType.PeaShooterZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 10,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 15,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 20,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 10,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 15,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 20,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 10,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 15,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 20,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 10,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 15,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 20,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 10,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 15,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 20,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                                ZombieType.NormalZombie, ZombieType.PoleVaultingZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.DeadwoodZombie,
                                ZombieType.ShieldBearer,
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
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                            new() { Type = ZombieType.WitheredZombie, Count = 3 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.VenomerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.DeadwoodZombie, ZombieType.PeaShooterZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                            new() { Type = ZombieType.WitheredZombie, Count = 3 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.VenomerZombie, Count = 2 },
                            new() { Type = ZombieType.StoneZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 9,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.DeadwoodZombie, ZombieType.PeaShooterZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.ShieldBearer, Count = 1 },
                            new() { Type = ZombieType.WitheredZombie, Count = 3 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.VenomerZombie, Count = 2 },
                            new() { Type = ZombieType.StoneZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 13,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.DeadwoodZombie, ZombieType.PeaShooterZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.ShieldBearer, Count = 2 },
                            new() { Type = ZombieType.WitheredZombie, Count = 3 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.VenomerZombie, Count = 2 },
                            new() { Type = ZombieType.StoneZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 19,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.DeadwoodZombie, ZombieType.PeaShooterZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed =
                        [
                            new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 },
                            new() { Type = ZombieType.ShieldBearer, Count = 2 },
                            new() { Type = ZombieType.WitheredZombie, Count = 3 },
                            new() { Type = ZombieType.PeaShooterZombie, Count = 1 },
                            new() { Type = ZombieType.VenomerZombie, Count = 2 },
                            new() { Type = ZombieType.StoneZombie, Count = 2 },
                            new() { Type = ZombieType.AloeGunnerZombie, Count = 1 },
                            new() { Type = ZombieType.DeadwoodZombie, Count = 2 },
                            new() { Type = ZombieType.PoleVaultingZombie, Count = 2 },
                        ],
                        Weighted = new()
                        {
                            MaxWeight = 27,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.StoneZombie, ZombieType.PoleVaultingZombie, ZombieType.WitheredZombie,
                                ZombieType.VenomerZombie, ZombieType.DeadwoodZombie, ZombieType.PeaShooterZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer,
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

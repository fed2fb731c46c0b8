using static Game.FlagStep;
using static Game.NowDifficulty;

namespace Game;

/// <summary>The waves of adventure level 1-12: seventeen waves under two flags, the last one bringing the desert plague.</summary>
public static class AD1_12
{
    // Waves 10 to 14 and 16 draw from the same sixteen kinds.
    private static readonly ZombieType[] WaveTenKinds =
    [
        ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
        ZombieType.StoneZombie, ZombieType.DeadwoodZombie, ZombieType.ScreenDoorZombie, ZombieType.ShieldBearer,
        ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie, ZombieType.QianJun,
        ZombieType.NutZombie, ZombieType.ChomperZombie, ZombieType.WangMa, ZombieType.PoleVaultingZombie,
    ];

    public static LevelWaveScript Script { get; } = new()
    {
        Mode = GameMode.Adventure,
        Level = LevelNowPlay.Adventure1_12,
        Flags = 2,
        TimeTriggeredRows = [2, 9, 16],
        Rows =
        [
            // Wave 1
            new()
            {
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PeaShooterZombie, ZombieType.HerbicideZombie, ZombieType.ChomperZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy, Normal],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PeaShooterZombie, ZombieType.HerbicideZombie, ZombieType.ChomperZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult, VeryDiffcult],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.PeaShooterZombie, ZombieType.HerbicideZombie, ZombieType.ChomperZombie,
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
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Weighted = new()
                        {
                            MaxWeight = 2,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.ChomperZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy, Normal],
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.ChomperZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult, VeryDiffcult],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.ChomperZombie,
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
                        Weighted = new()
                        {
                            MaxWeight = 3,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.ChomperZombie, ZombieType.NutZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 4,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.ChomperZombie, ZombieType.NutZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.ChomperZombie, ZombieType.NutZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 6,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.ChomperZombie, ZombieType.NutZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Weighted = new()
                        {
                            MaxWeight = 7,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.ChomperZombie, ZombieType.NutZombie,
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
                BoardEvents = [new(BoardEventKind.CorrodeRain)],
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Weighted = new()
                        {
                            MaxWeight = 5,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie,
                                ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie,
                                ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie,
                                ZombieType.NutZombie,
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
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie,
                                ZombieType.NutZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Weighted = new()
                        {
                            MaxWeight = 25,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie,
                                ZombieType.NutZombie,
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
                SpawnGroups =
                [
                    new()
                    {
                        Difficulties = [VeryEasy],
                        Weighted = new()
                        {
                            MaxWeight = 10,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie,
                                ZombieType.NutZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 15,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie,
                                ZombieType.NutZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 20,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie,
                                ZombieType.NutZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 25,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie,
                                ZombieType.NutZombie, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Weighted = new()
                        {
                            MaxWeight = 30,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.StoneZombie,
                                ZombieType.DeadwoodZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie,
                                ZombieType.NutZombie, ZombieType.ScreenDoorZombie,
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
                        Weighted = new()
                        {
                            MaxWeight = 10,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.PoleVaultingZombie, ZombieType.QianJun, ZombieType.ChargerZombie,
                                ZombieType.NutZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 15,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.PoleVaultingZombie, ZombieType.QianJun, ZombieType.ChargerZombie,
                                ZombieType.NutZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 20,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.PoleVaultingZombie, ZombieType.QianJun, ZombieType.ChargerZombie,
                                ZombieType.NutZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 25,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.PoleVaultingZombie, ZombieType.QianJun, ZombieType.ChargerZombie,
                                ZombieType.NutZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Weighted = new()
                        {
                            MaxWeight = 30,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.PoleVaultingZombie, ZombieType.QianJun, ZombieType.ChargerZombie,
                                ZombieType.NutZombie,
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
                            MaxWeight = 10,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie,
                                ZombieType.QianJun, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Weighted = new()
                        {
                            MaxWeight = 15,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie,
                                ZombieType.QianJun, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Weighted = new()
                        {
                            MaxWeight = 20,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie,
                                ZombieType.QianJun, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Weighted = new()
                        {
                            MaxWeight = 25,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie,
                                ZombieType.QianJun, ZombieType.ScreenDoorZombie,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Weighted = new()
                        {
                            MaxWeight = 30,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie,
                                ZombieType.QianJun, ZombieType.ScreenDoorZombie,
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
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 20,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie,
                                ZombieType.QianJun,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 30,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie,
                                ZombieType.QianJun,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 40,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie,
                                ZombieType.QianJun,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 50,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie,
                                ZombieType.QianJun,
                            ],
                        },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new()
                        {
                            MaxWeight = 55,
                            ZombieTypes =
                            [
                                ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie,
                                ZombieType.ShieldBearer, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ChargerZombie,
                                ZombieType.QianJun,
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
                    new() { Difficulties = [VeryEasy], Weighted = new() { MaxWeight = 10, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Easy], Weighted = new() { MaxWeight = 15, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Normal], Weighted = new() { MaxWeight = 20, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Difficult], Weighted = new() { MaxWeight = 25, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [VeryDiffcult], Weighted = new() { MaxWeight = 30, ZombieTypes = WaveTenKinds } },
                ],
                FlagSteps = [Move_005_Once],
                Wait = WaveWait.Count(0),
            },
            // Wave 11
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy], Weighted = new() { MaxWeight = 10, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Easy], Weighted = new() { MaxWeight = 15, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Normal], Weighted = new() { MaxWeight = 20, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Difficult], Weighted = new() { MaxWeight = 25, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [VeryDiffcult], Weighted = new() { MaxWeight = 30, ZombieTypes = WaveTenKinds } },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.Count(0),
            },
            // Wave 12
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy], Weighted = new() { MaxWeight = 10, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Easy], Weighted = new() { MaxWeight = 15, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Normal], Weighted = new() { MaxWeight = 20, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Difficult], Weighted = new() { MaxWeight = 25, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [VeryDiffcult], Weighted = new() { MaxWeight = 30, ZombieTypes = WaveTenKinds } },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.CountZeroOrOne(),
            },
            // Wave 13
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy], Weighted = new() { MaxWeight = 10, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Easy], Weighted = new() { MaxWeight = 15, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Normal], Weighted = new() { MaxWeight = 20, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Difficult], Weighted = new() { MaxWeight = 25, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [VeryDiffcult], Weighted = new() { MaxWeight = 30, ZombieTypes = WaveTenKinds } },
                ],
                FlagSteps = [Move_010_Once],
                Wait = WaveWait.Count(1),
            },
            // Wave 14
            new()
            {
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy], Weighted = new() { MaxWeight = 10, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Easy], Weighted = new() { MaxWeight = 15, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Normal], Weighted = new() { MaxWeight = 20, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [Difficult], Weighted = new() { MaxWeight = 25, ZombieTypes = WaveTenKinds } },
                    new() { Difficulties = [VeryDiffcult], Weighted = new() { MaxWeight = 30, ZombieTypes = WaveTenKinds } },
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
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new() { MaxWeight = 30, ZombieTypes = WaveTenKinds },
                    },
                    new()
                    {
                        Difficulties = [Easy],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new() { MaxWeight = 40, ZombieTypes = WaveTenKinds },
                    },
                    new()
                    {
                        Difficulties = [Normal],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new() { MaxWeight = 50, ZombieTypes = WaveTenKinds },
                    },
                    new()
                    {
                        Difficulties = [Difficult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new() { MaxWeight = 55, ZombieTypes = WaveTenKinds },
                    },
                    new()
                    {
                        Difficulties = [VeryDiffcult],
                        Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines, Count = 1 }],
                        Weighted = new() { MaxWeight = 60, ZombieTypes = WaveTenKinds },
                    },
                ],
                FlagSteps = [FinallyWave, Move_To_100],
                Wait = WaveWait.Count(0),
            },
            // Wave 17
            new()
            {
                TextTip = new("“你真的认为你赢了吗?”"),
                SpawnGroups =
                [
                    new() { Difficulties = [VeryEasy, Easy, Normal, Difficult, VeryDiffcult] },
                ],
                ScriptedStep = WaveScriptedStep.DesertPlagueEpilogue,
            },
        ],
    };
}

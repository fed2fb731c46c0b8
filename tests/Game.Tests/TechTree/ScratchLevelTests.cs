/*
 * Plays single chapter 1 levels under chosen seeds with a hand-set collection of plants, printing
 * how the lawn develops. Each case unlocks its plants and marks the earlier levels as won before
 * it goes through the menus. LevelHand then picks the cards, and Strategy takes one step every six
 * frames until the trophy appears, the game is lost or the frame limit is reached. The progress
 * lives in statics that outlast a test, so Dispose resets it.
 */
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.TechTree;

public sealed class ScratchLevelTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// LV and SD are comma-separated lists, and every level is paired with every seed. Unset, they
    /// give 2 x 3 = 6 cases; LV=4 with SD=1,2 gives (4, 1) and (4, 2).
    /// </summary>
    public static IEnumerable<object[]> Cases() =>
        from level in (Environment.GetEnvironmentVariable("LV") ?? "5,6").Split(',').Select(int.Parse) from seed in (Environment.GetEnvironmentVariable("SD") ?? "11,12,13").Split(',').Select(int.Parse) select new object[] { level, seed };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Scratch(int level, int seed)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: seed);
        NewGame.Reset();
        var owned = new List<PlantType> { PlantType.SunFlower, PlantType.PeaShooter, PlantType.Wallnut, PlantType.PotatoMine, PlantType.CleanseNarcissus };
        // Up to level 3 there are five kinds, at level 4 six, from level 5 on eight. The same list
        // is unlocked, chosen as cards and handed to the strategy, so the three must stay in step.
        if (level >= 4) owned.Add(PlantType.DoubleShooter);
        if (level >= 5) owned.Add(PlantType.Chomper);
        if (level >= 5) owned.Add(PlantType.CherryBomb);
        foreach (var k in owned) TechFlags.Unlock(k)!.Value = true;
        // Level 5 sets AD1_1_Win to AD1_4_Win by reflection; renaming one of those fields breaks
        // this at run time, not at compile time.
        for (int l = 1; l < level; l++) typeof(FinishLevelStaticManager).GetField($"AD1_{l}_Win")!.SetValue(null, true);
        host.ToMainMenu();
        host.ClickUI("Adventure");
        host.WaitForScene(AdventureMenuScene.Name);
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Normal;
        host.ClickUI("Level1_" + level);
        host.WaitForScene("DayLevel", 300);
        host.RunFrames(5);
        var hand = new LevelHand(host);
        hand.Choose([.. owned]);
        hand.Start();
        var waves = LevelStaticManager.NowLevel!.GetComponent<LevelZombieWaves>()!;
        var strategy = new Strategy(hand, owned);
        int mowers = 5;
        // At most 43,200 frames, which is 7,200 steps of the strategy.
        for (int frame = 0; frame < 60 * 60 * 12 && GameObject.Find(MenuTemplates.Trophy) == null; frame += 6)
        {
            // Printed before the assertion below, which ends the test when the game is lost.
            if (LevelStaticManager.IsGameOver) Console.WriteLine("planted " + string.Join(", ", strategy.Planted.Select(kv => $"{kv.Key} {kv.Value}")));
            Assert.False(LevelStaticManager.IsGameOver, $"1-{level} lost at {Time.GameTime:F0} s on wave {waves.CurrentWaves}");
            strategy.Step();
            host.RunFrames(6);
            // The && binds first: TRACE gates only the report every 300 frames, while a changed
            // mower count is reported with or without it.
            if (Environment.GetEnvironmentVariable("TRACE") != null && frame % 300 == 0 || LevelStaticManager.LawnMowerNumber != mowers)
            {
                mowers = LevelStaticManager.LawnMowerNumber;
                var lvl = LevelStaticManager.NowLevel!;
                var zs = lvl.GetComponentsInChildren<Zombie>().Where(z => !z.IsDying).ToList();
                int venoms = lvl.GetComponentsInChildren<Venom>().Count();
                // One character per column from the house outwards, a dot for an empty cell, then
                // each living zombie's letter and x. A line may read "SSPP...W... z7.3".
                string lanes = string.Join(" | ", Enumerable.Range(0, 5).Select(l =>
                    string.Concat(Enumerable.Range(0, 11).Select(c => lvl.CellAt((CellLine)l, (CellColumn)c)?.currectPlant?.plantType switch
                    { PlantType.SunFlower => 'S', PlantType.PeaShooter => 'P', PlantType.Wallnut => 'W', PlantType.PotatoMine => 'M', PlantType.CleanseNarcissus => 'N', PlantType.DoubleShooter => 'D', PlantType.Chomper => 'C', PlantType.CherryBomb => 'B', PlantType.Cabbagepult => 'K', null => '.', _ => '?' }))
                    + " " + string.Join(",", zs.Where(z => (int)z.ZombieOnLine == l).Select(z => $"{(z.zombieType switch { ZombieType.ChomperZombie => "C", ZombieType.HerbicideZombie => "h", ZombieType.PeaShooterZombie => "p", ZombieType.NormalZombie => "z", ZombieType.NutZombie => "n", ZombieType.ScreenDoorZombie => "d", ZombieType.PoleVaultingZombie => "v", ZombieType.ChargerZombie => "c", ZombieType.VenomerZombie => "e", _ => "x" })}{z.Transform.Position.X:F1}"))));
                int sf = lvl.GetComponentsInChildren<Plant>().Count(pl => pl.plantType == PlantType.SunFlower);
                int venBack = lvl.GetComponentsInChildren<Venom>().Count(v => v.Transform.Position.X < LawnLayout.ColumnX(1) + 0.5f);
                int deep = zs.Count(z => z.Transform.Position.X < LawnLayout.ColumnX(2));
                // The sunflower pair is those standing now against those planted so far, so sf3/5
                // means two were lost.
                Console.WriteLine($"{Time.GameTime,5:F0}s sf{sf}/{strategy.Planted.GetValueOrDefault(PlantType.SunFlower)} vb{venBack} deep{deep} w{waves.CurrentWaves} sun {SunManagers.Instance!.SunPoint} m{mowers} v{venoms} :: {lanes}");
            }
        }
        Assert.True(GameObject.Find(MenuTemplates.Trophy) != null, $"1-{level} not won by {Time.GameTime:F0} s: wave {waves.CurrentWaves}");
        Console.WriteLine($"1-{level} seed {seed} won with {LevelStaticManager.LawnMowerNumber}");
    }
}

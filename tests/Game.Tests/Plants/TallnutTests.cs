/*
 * Checks the tall-nut's health, look and collisions on a simulated lawn. Damage comes either from
 * direct calls to `PlantBeHurt`, which need no frames to pass, or from a pole vaulter that is left
 * to walk up and bite. xUnit builds a new instance for each case, so each has its own lawn,
 * released by `Dispose`. The skill flag and the game mode are static and are set inside the test
 * that needs them.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The tall-nut as planted: its toughness, its cap on each hit with its skill, its cracking look, and the vault it stops.</summary>
public sealed class TallnutTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant Nut(CellLine line = CellLine.Third, CellColumn column = CellColumn.Four)
    {
        var plant = lawn.Plant(TallnutContent.Template, line, column);
        lawn.Host.RunFrame();
        return plant;
    }

    /// <summary>
    /// With the cap on, 800 costs 300 and leaves 9500, a hit of exactly 300 passes whole, and 120
    /// is untouched. In the last row the game mode switches the cap off although the skill is
    /// owned.
    /// </summary>
    [Theory]
    [InlineData(false, false, 800, 800)]
    [InlineData(true, false, 800, 300)]
    [InlineData(true, false, 300, 300)]
    [InlineData(true, false, 120, 120)]
    [InlineData(true, true, 800, 800)]
    public void With_its_skill_it_takes_at_most_300_a_hit_outside_the_I_Zombie_games(bool skill, bool iZombie, float hit, float taken)
    {
        TechTreeStaticManager.TallnutSkill_2 = skill;
        var plant = Nut();
        Assert.Equal((9800f, PlantHeight.High), (plant.nowHP, plant.height));
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_2;
        }
        plant.PlantBeHurt(hit, null, true);
        Assert.Equal(9800 - taken, plant.nowHP);
    }

    [Fact]
    public void A_bite_as_hard_as_its_health_kills_it_even_with_its_skill()
    {
        TechTreeStaticManager.TallnutSkill_2 = true;
        var plant = Nut();
        plant.nowHP = 250;
        // Neither the full 800 nor a capped 300 would leave exactly 0 from 250, so the loss stops
        // at the health that is left.
        plant.PlantBeHurt(800, null, false);
        Assert.Equal(250 - 250, plant.nowHP);
        Assert.True(plant.IsDead);
    }

    /// <summary>
    /// 5880 and 2940 are 60% and 30% of 9800, and each look already shows at exactly its threshold.
    /// </summary>
    [Theory]
    [InlineData(9800, WallnutContent.First)]
    [InlineData(5880, WallnutContent.Second)]
    [InlineData(2940, WallnutContent.Third)]
    public void Its_shell_cracks_as_the_wall_nut_s_does(float hp, string look)
    {
        var plant = Nut();
        var nut = plant.GetComponent<Wallnut>()!;
        Assert.Equal(PlantType.Tallnut, nut.PlantType);
        plant.nowHP = hp;
        lawn.Host.RunFrame();
        // The three shells are separate objects, and comparing with a one-element list also
        // demands that exactly one of them is active.
        var shown = new[] { nut.FirstWallnut, nut.SecondWallnut, nut.ThirdWallnut }.Where(g => g!.ActiveSelf).Select(g => g!.GetComponent<SpriteRenderer>()!);
        Assert.Equal([(TallnutContent.Look, look)], shown.Select(r => (r.LookId, r.Variant)));
    }

    [Fact]
    public void A_pole_vaulter_does_not_vault_it_but_stops_and_eats_it_and_it_flinches()
    {
        var plant = Nut(CellLine.Second, CellColumn.Six);
        var zombie = lawn.Zombie(PoleVaultingZombieContent.Template, CellLine.Second, BattleLawn.ColumnX(CellColumn.Six) + 1.2f);
        var vaulter = zombie.GetComponent<PoleVaultingZombie>()!;
        lawn.Host.RunUntil(() => vaulter.HasJump, 60 * 12, "the vault attempt ends");
        // The attempt counts as made even though it failed: the vaulter is still on the right of
        // the nut, the side it came from.
        Assert.True(zombie.Transform.Position.X > plant.Transform.Position.X);
        // Its pole, thrown at the nut it could not clear, lands first; then it bites.
        lawn.Host.RunSeconds(1);
        // Health is sampled only now, so that the drop awaited next is a bite and not the pole.
        float hp = plant.nowHP;
        lawn.Host.RunUntil(() => plant.nowHP < hp, 60 * 5, "the vaulter bites the tall-nut");
        Assert.Same(plant, zombie.targetPlant);
        Assert.Equal("BeEat", plant.GetComponent<Animator>()!.CurrentStateName);
    }
}

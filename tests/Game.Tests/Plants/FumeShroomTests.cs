/*
 * Checks the fume-shroom on a night lawn, where it is awake: its piercing fume, the limit its
 * first skill sets, and the puff-shrooms its third skill lets it carry. Attack tests place
 * standing zombies, run until the shots have landed and work out the damage from the hit points
 * left. Carrying tests mostly call Skill_3_Plant directly and compare the PuffShrooms count with
 * the plant's hit points and the visible puff objects. Both the base plant and each puff are worth
 * 450 hit points, and the figures for gaining and losing puffs rest on that.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The fume-shroom: its fume through the zombies before it, and the puff-shrooms it carries with its third skill.</summary>
public sealed class FumeShroomTests : IDisposable
{
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose() => lawn.Dispose();

    private FumeShroom Fume(CellLine line = CellLine.Third, CellColumn column = CellColumn.Two)
    {
        var fume = lawn.Plant(FumeShroomContent.Template, line, column).GetComponent<FumeShroom>()!;
        lawn.Host.RunFrame();
        return fume;
    }

    [Fact]
    public void The_fume_hits_every_zombie_within_four_cells_of_its_line_at_once_and_none_further()
    {
        Fume();
        var first = lawn.StandingZombie(CellLine.Third, CellColumn.Three);
        var second = lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        var beyond = lawn.StandingZombie(CellLine.Third, CellColumn.Eight);
        var otherLine = lawn.StandingZombie(CellLine.Fourth, CellColumn.Three);
        lawn.Host.RunUntil(() => first.nowHP < 270, 60 * 4, "the first fume");
        lawn.Host.RunFrames(2);
        // 25 as a piercing hit on a zombie without armour takes three quarters.
        Assert.Equal(270 - 25 * 0.75f, first.nowHP, 3);
        Assert.Equal(270 - 25 * 0.75f, second.nowHP, 3);
        Assert.Equal(270, beyond.nowHP);
        Assert.Equal(270, otherLine.nowHP);
    }

    [Fact]
    public void With_its_first_skill_the_fume_stops_after_four_zombies_and_grows_stronger_at_each()
    {
        TechTreeStaticManager.FumeShroomSkill_1 = true;
        Fume(column: CellColumn.One);
        // ToList matters here: each pass over the bare query would call StandingZombie again and
        // put new zombies on the lawn. Five are placed so that one is left over when the fume
        // stops at four.
        var zombies = new[] { CellColumn.Two, CellColumn.Three, CellColumn.Three, CellColumn.Four, CellColumn.Four }
            .Select(c => lawn.StandingZombie(CellLine.Third, c)).ToList();
        lawn.Host.RunUntil(() => zombies.Any(z => z.nowHP < 270), 60 * 4, "the first fume");
        lawn.Host.RunFrames(2);
        // Sorting by damage frees the check from knowing which zombie was struck first. The losses
        // should be about 28.13, 30.94, 34.03 and 37.43, and the untouched fifth zombie is
        // filtered out.
        var taken = zombies.Select(z => 270 - z.nowHP).Where(d => d > 0).OrderBy(d => d).ToList();
        // 25 x 1.5 piercing, then 1.1 times more at each further zombie.
        float first = 25 * 1.5f * 0.75f;
        Assert.Equal(4, taken.Count);
        for (int i = 0; i < 4; i++)
            Assert.Equal(first * MathF.Pow(1.1f, i), taken[i], 2);
    }

    [Fact]
    public void A_fume_shroom_is_awake_at_night_and_asleep_by_day()
    {
        Assert.True(Fume().IsWakeUp);
        using var day = new BattleLawn();
        var sleeper = day.Plant(FumeShroomContent.Template, CellLine.First, CellColumn.One).GetComponent<FumeShroom>()!;
        day.Host.RunFrames(3);
        Assert.False(sleeper.IsWakeUp);
    }

    /// <summary>
    /// The maximum is 450 + 450 for each puff, so 900, 1350 and 1800, and a fourth planting changes
    /// nothing. Current hit points rise by the same amount, so an unhurt plant stays full.
    /// </summary>
    [Theory]
    [InlineData(1, 900, 900)]
    [InlineData(2, 1350, 1350)]
    [InlineData(3, 1800, 1800)]
    [InlineData(4, 1800, 1800)]
    public void With_its_third_skill_each_puff_shroom_planted_onto_it_adds_its_share_up_to_three(int plantings, float max, float now)
    {
        TechTreeStaticManager.FumeShroomSkill_3 = true;
        var fume = Fume();
        var plant = fume.GetComponent<Plant>()!;
        for (int i = 0; i < plantings; i++)
            fume.Skill_3_Plant();
        Assert.Equal(Math.Min(plantings, 3), fume.PuffShrooms);
        Assert.Equal(max, plant.maxHP);
        Assert.Equal(now, plant.nowHP);
        Assert.Equal(fume.PuffShrooms >= 3, fume.PuffShroom_3!.ActiveInHierarchy);
        Assert.True(fume.PuffShroom_1!.ActiveInHierarchy);
    }

    /// <summary>
    /// Each condition is the only one broken when it is tried: first the skill is off, then it is
    /// on in an I-zombie game, then the plant is disabled back in adventure mode. Without the
    /// resets in between, an earlier condition could hide a later one.
    /// </summary>
    [Fact]
    public void A_puff_shroom_planted_onto_it_does_nothing_without_the_skill_in_a_zombie_game_or_while_it_is_held()
    {
        var fume = Fume();
        fume.Skill_3_Plant();
        Assert.Equal(0, fume.PuffShrooms);
        TechTreeStaticManager.FumeShroomSkill_3 = true;
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        fume.Skill_3_Plant();
        Assert.Equal(0, fume.PuffShrooms);
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.MiniGame = MiniGame.None;
        fume.GetComponent<Plant>()!.plantState = PlantState.Disable;
        fume.Skill_3_Plant();
        Assert.Equal(0, fume.PuffShrooms);
        Assert.Equal(450, fume.GetComponent<Plant>()!.maxHP);
    }

    /// <summary>
    /// With three puffs the limit is 1800 - 450 = 1350, and reaching it is enough: 1351 keeps all
    /// three, 1350 loses one. At 901 one goes as well, and the plant is then still just above the
    /// next limit, 900.
    /// </summary>
    [Theory]
    [InlineData(1351, 3, 1800)]
    [InlineData(1350, 2, 1350)]
    [InlineData(901, 2, 1350)]
    public void Hit_points_falling_to_a_puffs_share_knock_one_puff_off_per_frame(float hp, int puffsAfterOneFrame, float max)
    {
        TechTreeStaticManager.FumeShroomSkill_3 = true;
        var fume = Fume();
        var plant = fume.GetComponent<Plant>()!;
        for (int i = 0; i < 3; i++)
            fume.Skill_3_Plant();
        plant.nowHP = hp;
        lawn.Host.RunFrame();
        Assert.Equal(puffsAfterOneFrame, fume.PuffShrooms);
        Assert.Equal(max, plant.maxHP);
        Assert.Equal(puffsAfterOneFrame >= 3, fume.PuffShroom_3!.ActiveInHierarchy);
    }

    [Fact]
    public void Hit_points_far_below_shed_the_puffs_one_frame_at_a_time_down_to_none()
    {
        TechTreeStaticManager.FumeShroomSkill_3 = true;
        var fume = Fume();
        var plant = fume.GetComponent<Plant>()!;
        for (int i = 0; i < 3; i++)
            fume.Skill_3_Plant();
        // 100 lies under all the limits, 1350, 900 and 450, yet only one puff drops per frame. The
        // count goes 3, 2, 1, 0 over three frames, and the maximum ends at the base 450.
        plant.nowHP = 100;
        lawn.Host.RunFrame();
        Assert.Equal(2, fume.PuffShrooms);
        lawn.Host.RunFrames(2);
        Assert.Equal(0, fume.PuffShrooms);
        Assert.Equal(450, plant.maxHP);
        Assert.False(fume.PuffShroom_1!.ActiveInHierarchy);
    }

    [Fact]
    public void Each_carried_puff_shroom_fires_a_puff_of_twenty_after_the_fume()
    {
        TechTreeStaticManager.FumeShroomSkill_3 = true;
        var fume = Fume();
        fume.Skill_3_Plant();
        fume.Skill_3_Plant();
        var zombie = lawn.StandingZombie(CellLine.Third, CellColumn.Four);
        var puffs = new List<AttackArticleLogic>();
        // The condition also does the collecting: puffs are noted while they fly, because they
        // leave the lawn once spent. It holds only when two have been seen and no shot is left, so
        // their damage is complete when the hit points are read.
        lawn.Host.RunUntil(() =>
        {
            foreach (var shot in lawn.All<AttackArticleLogic>())
            {
                if (shot.attackType == AttackType.PuffShroom_puff && !puffs.Contains(shot))
                    puffs.Add(shot);
            }
            return puffs.Count >= 2 && lawn.All<AttackArticleLogic>().Count == 0;
        }, 60 * 5, "the carried puff-shrooms fire");
        Assert.Equal(2, puffs.Count);
        Assert.All(puffs, p => Assert.Equal(20, p.Attack));
        Assert.All(puffs, p => Assert.Equal(fume.GetComponent<Plant>(), p.AttackPlant));
        // Two puffs of 20 as straight hits, and one fume of 25 piercing.
        Assert.Equal(270 - 2 * 24 - 25 * 0.75f, zombie.nowHP, 3);
    }

    [Fact]
    public void A_fume_shroom_that_is_made_carrying_puffs_keeps_them_all_with_their_hit_points()
    {
        TechTreeStaticManager.FumeShroomSkill_3 = true;
        lawn.Host.Engine.MakeCurrent();
        var fume = Component.Instantiate(FumeShroomContent.Template, Vector3.Zero)!.GetComponent<FumeShroom>()!;
        // Set before the plant is put on its cell, so the hit points must be built from the count
        // and not from Skill_3_Plant. If they stayed at the base 450, the shedding rule would
        // strip all three puffs within the three frames below.
        fume.PuffShrooms = 3;
        lawn.Cell(CellLine.Second, CellColumn.Two).PlantPlant(fume.GetComponent<Plant>()!, false, false);
        lawn.Host.RunFrames(3);
        var plant = fume.GetComponent<Plant>()!;
        Assert.Equal(3, fume.PuffShrooms);
        Assert.Equal(1800, plant.maxHP);
        Assert.Equal(1800, plant.nowHP);
        Assert.Equal(450, fume.PrimaryMaxHp);
    }
}

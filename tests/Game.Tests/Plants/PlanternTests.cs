/*
 * Tests the plantern on a night lawn, mostly by placing zombies around it and letting time run.
 * Its probe, Test, reports whether ghosts are near; when one is, the plant plays its Shine state
 * and at FlashTime pulls the phantom zombies in reach back to the normal world. The remaining
 * tests set static skill or game mode switches before planting and check health, phantom state and
 * the jar light.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The plantern: its flash at phantom zombies near it, and its skills and jar light.</summary>
public sealed class PlanternTests : IDisposable
{
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose() => lawn.Dispose();

    private Zombie Shifted(CellLine line, CellColumn column)
    {
        var zombie = lawn.StandingZombie(line, column);
        zombie.ShiftCell();
        // Checked here so that a later "not phantom" result can only come from the plantern and
        // not from a shift that failed.
        Assert.True(zombie.IsPhantom);
        return zombie;
    }

    [Fact]
    public void Its_flash_pulls_nearby_phantom_zombies_out_of_the_phantom_world_for_eleven_seconds()
    {
        var near = Shifted(CellLine.Second, CellColumn.Five);
        // Both zombies are one column from the plantern; this one is two lines away instead of
        // one, which puts it out of reach.
        var twoLinesOff = Shifted(CellLine.Fifth, CellColumn.Four);
        var lantern = lawn.Plant(PlanternContent.Template, CellLine.Third, CellColumn.Four);
        lawn.Host.RunSeconds(PlanternContent.FlashTime + 0.2f);
        Assert.True(lantern.GetComponent<Animator>()!.IsInState("Shine"));
        Assert.False(near.IsPhantom);
        Assert.False(near.ShiftPhantom);
        // The timer starts at -11 and climbs, and about 0.2 seconds have passed since the flash,
        // so it reads slightly above -11.
        Assert.InRange(near.NotShiftPhantomTimer, -11f, -10.5f);
        Assert.True(twoLinesOff.IsPhantom);
    }

    [Fact]
    public void Without_ghosts_or_phantom_zombies_near_it_it_never_flashes()
    {
        // An ordinary zombie in the next column shows that being near is not enough: it must be a
        // phantom.
        lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        var lantern = lawn.Plant(PlanternContent.Template, CellLine.Third, CellColumn.Four);
        lawn.Host.RunSeconds(3);
        Assert.True(lantern.GetComponent<Animator>()!.IsInState("Idle"));
        Assert.False(lantern.GetComponent<Plantern>()!.Test!.HasGhosts);
    }

    [Fact]
    public void Its_probe_forgets_a_ghost_that_vanished_without_leaving_after_a_second()
    {
        var ghost = Shifted(CellLine.Third, CellColumn.Five);
        var lantern = lawn.Plant(PlanternContent.Template, CellLine.Third, CellColumn.Four).GetComponent<Plantern>()!;
        lawn.Host.RunFrames(4);
        Assert.True(lantern.Test!.HasGhosts);
        // The ghost is destroyed on the spot and never walks out of the probe, so the probe has to
        // drop it by its own clock.
        Component.DestroyImmediate(ghost.GameObject);
        lawn.Host.RunSeconds(1.1f);
        Assert.False(lantern.Test.HasGhosts);
    }

    [Theory]
    [InlineData(false, 450, false)]
    [InlineData(true, 1950, true)]
    public void Its_skills_keep_it_in_the_phantom_world_and_raise_its_hit_points(bool skills, float hp, bool phantom)
    {
        TechTreeStaticManager.PlanternSkill_1 = skills;
        TechTreeStaticManager.PlanternSkill_2 = skills;
        var lantern = lawn.Plant(PlanternContent.Template, CellLine.Third, CellColumn.Four);
        // Six seconds outlast the five second tick that clears a plain phantom flag, so a plant
        // still phantom here is being kept so by its skills. Health rises from 450 by 1500 to
        // 1950.
        lawn.Host.RunSeconds(6);
        Assert.Equal(hp, lantern.maxHP);
        Assert.Equal(phantom, lantern.GetPlantPhantom());
    }

    [Theory]
    [InlineData(MiniGame.KnockOnTheJar, true)]
    [InlineData(MiniGame.None, false)]
    public void Its_jar_light_is_on_only_in_jar_levels(MiniGame game, bool on)
    {
        LevelStaticManager.NowGameMode = game == MiniGame.None ? GameMode.Adventure : GameMode.MiniGame;
        LevelStaticManager.MiniGame = game;
        var lantern = lawn.Plant(PlanternContent.Template, CellLine.Third, CellColumn.Four).GetComponent<Plantern>()!;
        lawn.Host.RunFrames(2);
        var light = lantern.planternJarTransparent!;
        Assert.Equal(on, light.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(on, lantern.animator!.GetBool("JarShine"));
        // The light is tied to the plant's cell in both cases, even when its collider is off.
        Assert.Equal(lawn.Cell(CellLine.Third, CellColumn.Four), light.Cell);
    }
}

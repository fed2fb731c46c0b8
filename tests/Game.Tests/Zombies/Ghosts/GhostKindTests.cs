/*
 * Puts ghosts on a night lawn and checks their starting values and pace, the paleness that marks
 * the phantom world, and that a skill is not spent without a target. A test spawns through the
 * lawn, lets game time pass with lawn.Host, then reads the zombie's state. The last test also
 * steers the skill timers: ReadySoon writes the same timer that Cooling reads, so the two must
 * agree on which component belongs to which kind.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Ghosts;

/// <summary>Every ghost kind enters the night lawn as its kind, in its world, and walks towards the house.</summary>
public sealed class GhostKindTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share this
    /// lawn, and Dispose ends it after the case.
    /// </summary>
    private readonly BattleLawn lawn = GhostLawn.Night();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// The last two numbers bound the pace as multiples of NormalZombieContent.WalkSpeed. A pair of
    /// 1 and 1 means no spread at all, and the revenant's 0.68 and 1.02 are the usual 0.8 and 1.2
    /// times 0.85.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.GhostZombie, 350, 0, true, 0.8f, 1.2f)]
    [InlineData(ZombieType.SoulJailer, 600, 0, true, 0.8f, 1.2f)]
    [InlineData(ZombieType.PrisonerZombies, 400, 0, true, 0.8f, 1.2f)]
    [InlineData(ZombieType.ShiftNutZombie, 270, 700, false, 0.8f, 1.2f)]
    [InlineData(ZombieType.ArmoredRevenant, 200, 300, false, 0.68f, 1.02f)]
    [InlineData(ZombieType.GhostCenturion, 400, 900, true, 1, 1)]
    [InlineData(ZombieType.GhostFlagBearer, 400, 500, false, 0.8f, 1.2f)]
    [InlineData(ZombieType.Carrier, 300, 0, false, 0.8f, 1.2f)]
    [InlineData(ZombieType.Curser, 350, 0, false, 0.8f, 1.2f)]
    [InlineData(ZombieType.GhostBride, 500, 0, false, 0.8f, 1.2f)]
    [InlineData(ZombieType.Guardians, 400, 0, false, 0.8f, 1.2f)]
    [InlineData(ZombieType.RestraintSoul, 450, 1700, false, 1, 1)]
    [InlineData(ZombieType.WraithsZombie, 500, 0, false, 0.8f, 1.2f)]
    public void The_kind_enters_in_its_world_and_walks_left_at_its_pace(ZombieType kind, float hp, float defence, bool phantom, float slowest, float fastest)
    {
        var zombie = lawn.Zombie(kind.ToString(), CellLine.Third, 6);
        lawn.Host.RunFrames(10);
        Assert.Equal(kind, zombie.zombieType);
        Assert.Equal((hp, defence), (zombie.nowHP, zombie.nowDefence));
        Assert.Equal(phantom, zombie.IsPhantom);
        float x = zombie.Transform.Position.X;
        lawn.Host.RunSeconds(3);
        // X falls as the zombie walks left, so old minus new is positive, and walking right would
        // fail the range. A zombie that covers three times WalkSpeed in the three seconds has pace
        // 1.
        float pace = (x - zombie.Transform.Position.X) / 3 / NormalZombieContent.WalkSpeed;
        Assert.InRange(pace, slowest - 0.01f, fastest + 0.01f);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_phantom_zombie_is_drawn_pale_and_see_through_and_a_plain_one_is_not()
    {
        var ghost = lawn.Kind(ZombieType.GhostZombie, CellLine.Second, CellColumn.Ten);
        var bride = lawn.Kind(ZombieType.GhostBride, CellLine.Fourth, CellColumn.Ten);
        lawn.Host.RunFrame();
        Assert.All(ghost.GetComponentsInChildren<SpriteRenderer>(true), r => Assert.True(r.Color.A < 1));
        Assert.All(bride.GetComponentsInChildren<SpriteRenderer>(true), r => Assert.Equal(1, r.Color.A));
        // The bride starts in the plain world, so shifting her shows that the paleness follows the
        // world a zombie is in and not its kind.
        bride.ShiftCell();
        lawn.Host.RunFrame();
        Assert.All(bride.GetComponentsInChildren<SpriteRenderer>(true), r => Assert.True(r.Color.A < 1));
    }
    // The skill timers of the ghosts that look for a target near them before they use their skill.
    private static float Cooling(Zombie ghost) => ghost.zombieType switch
    {
        ZombieType.WraithsZombie => ghost.GetComponent<WraithsZombie>()!.ReleaseResentmentTimer,
        ZombieType.PrisonerZombies => ghost.GetComponent<PrisonerZombies>()!.UseSkillCd,
        _ => ghost.GetComponent<RestraintSoul>()!.SkillCoolingTimer,
    };

    /// <summary>
    /// These timers count up and the skill is due once they pass zero, so -0.05 makes it due a
    /// twentieth of a second later. The default branch expects a RestraintSoul, so a new kind needs
    /// its own case here and in Cooling.
    /// </summary>
    private static void ReadySoon(Zombie ghost)
    {
        const float soon = -0.05f;
        switch (ghost.zombieType)
        {
            case ZombieType.WraithsZombie: ghost.GetComponent<WraithsZombie>()!.ReleaseResentmentTimer = soon; break;
            case ZombieType.PrisonerZombies: ghost.GetComponent<PrisonerZombies>()!.UseSkillCd = soon; break;
            default: ghost.GetComponent<RestraintSoul>()!.SkillCoolingTimer = soon; break;
        }
    }

    [Theory]
    [InlineData(ZombieType.WraithsZombie)]
    [InlineData(ZombieType.PrisonerZombies)]
    [InlineData(ZombieType.RestraintSoul)]
    public void A_ghost_whose_only_plant_in_reach_was_eaten_keeps_its_skill_for_a_plant_that_comes_later(ZombieType kind)
    {
        // A phantom nut, so that the prisoner reaches it as well.
        lawn.SetState(CellLine.Third, CellColumn.Six, CellState.PhantomCell);
        var nut = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Six);
        lawn.Host.RunFrame();
        var ghost = lawn.Kind(kind, CellLine.Third, CellColumn.Nine).Rooted();
        lawn.Host.RunSeconds(0.3f);
        nut.Die(null);
        // The variable is never reassigned, so this comparison turns true when the engine has
        // removed the plant. Only then is the skill made ready, or it could still be used on the
        // living nut.
        lawn.Host.RunUntil(() => nut == null, 60, "the eaten nut's removal");
        ReadySoon(ghost);
        lawn.Host.RunSeconds(0.3f);
        // Unused, the timer climbs from -0.05 to about 0.25 in this time. Using the skill throws
        // it back below -1.
        Assert.True(Cooling(ghost) > -1, "the skill was spent on nothing");
        Assert.False(ghost.GetComponent<Animator>()!.GetBool(kind == ZombieType.WraithsZombie ? "IsSing" : "UseSkill"));

        lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Six);
        lawn.Host.RunSeconds(0.3f);
        Assert.True(Cooling(ghost) < -1, "the skill waits on with a plant in reach");
    }
}

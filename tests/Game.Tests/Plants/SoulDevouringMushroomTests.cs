/*
 * Checks how the soul-devouring mushroom's figures, pose and shots depend on whether it is in the
 * normal or the phantom world, and how a merge changes the ground under it. The world comes from
 * the cell it is planted on or from a forced timer, and the plant follows it while it lives. Most
 * tests go through one helper that prepares the cell, plants and lets a few frames pass; they then
 * read the plant, wait for a shot or call the attack or merge directly.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The soul-devouring mushroom: its numbers and shots by its own world, and the merge that turns its cell.</summary>
public sealed class SoulDevouringMushroomTests : IDisposable
{
    /// <summary>
    /// Night keeps the mushroom awake; on a day lawn this kind sleeps and would show neither its
    /// poses nor its shots.
    /// </summary>
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose() => lawn.Dispose();

    private Plant Mushroom(CellState ground = CellState.Grass)
    {
        var cell = lawn.Cell(CellLine.Third, CellColumn.Three);
        // The ground is shifted before planting, so the plant starts out in its world, and the
        // three frames afterwards let its figures and pose follow.
        if (ground != CellState.Grass)
            cell.ShiftState(ground);
        var plant = lawn.Plant(SoulDevouringMushroomContent.Template, CellLine.Third, CellColumn.Three);
        lawn.Host.RunFrames(3);
        return plant;
    }

    [Theory]
    [InlineData(CellState.Grass, 20f, AttackKind.StraightLine, 1.3f, "Idle")]
    [InlineData(CellState.PhantomCell, 40f, AttackKind.Penetrate, 5f, "Special")]
    public void Its_numbers_and_pose_follow_its_own_world(CellState ground, float attack, AttackKind kind, float interval, string pose)
    {
        var plant = Mushroom(ground);
        Assert.Equal(450, plant.maxHP);
        Assert.Equal(attack, plant.attack);
        Assert.Equal(kind, plant.attackKind);
        Assert.Equal(interval, plant.attackTime);
        Assert.Equal(PlantHeight.Normal, plant.height);
        Assert.Equal(pose, plant.GetComponent<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void Its_numbers_change_the_frame_its_world_does()
    {
        var plant = Mushroom();
        plant.ForceImPhantomTimer = 10;
        lawn.Host.RunFrames(2);
        Assert.Equal(40, plant.attack);
        // Clearing the timer must bring back the plain figure too, which shows that the attack
        // follows the present world and is not raised for good.
        plant.ForceImPhantomTimer = 0;
        lawn.Host.RunFrames(2);
        Assert.Equal(20, plant.attack);
    }

    [Theory]
    [InlineData(CellState.Grass, AttackType.SoulDevouringMushroomNormalAttack)]
    [InlineData(CellState.PhantomCell, AttackType.SoulDevouringMushroomSpecialAttack)]
    public void It_shoots_a_plain_shot_in_the_normal_world_and_a_piercing_one_in_the_phantom_world(CellState ground, AttackType shot)
    {
        Mushroom(ground);
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Nine));
        // In the phantom row the zombie is made phantom as well, so that target and mushroom share
        // a world.
        if (ground == CellState.PhantomCell)
            zombie.IsPhantomAllTheTime = true;
        // Stopping as soon as one shot exists is what lets the next line demand a single one.
        lawn.Host.RunUntil(() => lawn.All<AttackArticleLogic>().Count > 0, 60 * 8, "a shot leaves the mushroom");
        var fired = Assert.Single(lawn.All<AttackArticleLogic>());
        Assert.Equal(shot, fired.attackType);
        Assert.Equal(ground == CellState.PhantomCell, fired.IsPhantom);
    }

    [Theory]
    [InlineData(CellState.Grass, 50f, 30f)]
    [InlineData(CellState.PhantomCell, 100f, 8f)]
    public void Its_phantom_shot_flies_for_a_hundred_in_eight_seconds_and_its_plain_one_at_a_peas_pace(CellState ground, float end, float seconds)
    {
        Mushroom(ground).GetComponent<PlantAttackLogic>()!.SoulDevouringMushroomAttack();
        var shot = Assert.Single(lawn.All<AttackArticleLogic>());
        float start = shot.Transform.Position.X;
        lawn.Host.RunSeconds(1);
        // The shot covers the way from its start to the end in the given time, so one second moves
        // it by (end - start) / seconds. From a start at 0 that would be about 1.7 for the plain
        // shot and 12.5 for the phantom one. Both sides are rounded to whole units.
        Assert.Equal(start + (end - start) / seconds, shot.Transform.Position.X, 0);
    }

    /// <summary>
    /// The outcome depends on the third skill alone: whichever of the three grounds it starts from,
    /// the cell ends phantom without the skill and grass with it.
    /// </summary>
    [Theory]
    [InlineData(false, CellState.Grass, CellState.PhantomCell)]
    [InlineData(false, CellState.PhantomCell, CellState.PhantomCell)]
    [InlineData(false, CellState.ShiftCell, CellState.PhantomCell)]
    [InlineData(true, CellState.Grass, CellState.Grass)]
    [InlineData(true, CellState.PhantomCell, CellState.Grass)]
    [InlineData(true, CellState.ShiftCell, CellState.Grass)]
    public void A_merge_turns_its_cell_phantom_or_with_the_third_skill_back_to_grass(bool skill, CellState ground, CellState after)
    {
        TechTreeStaticManager.SoulDevouringMushroomSkill_3 = skill;
        var plant = Mushroom(ground);
        var animator = plant.GetComponent<Animator>()!;
        var sound = plant.GetComponent<AudioSource>()!;
        plant.GetComponent<SoulDevouringMushroom>()!.ProducePhantomCell();
        // The flag goes up within the call itself and must be down again once the animation has
        // run, or the pose could not leave "Produce".
        Assert.True(animator.GetBool("ProducePhantomCell"));
        lawn.Host.RunSeconds(SoulDevouringMushroomContent.ProduceLength + 0.2f);
        Assert.Equal(after, lawn.Cell(CellLine.Third, CellColumn.Three).cellState);
        Assert.False(animator.GetBool("ProducePhantomCell"));
        Assert.Equal(1, sound.PlayCount);
        Assert.NotEqual("Produce", animator.CurrentStateName);
    }
}

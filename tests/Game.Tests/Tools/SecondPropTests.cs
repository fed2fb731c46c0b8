/*
 * Drives one chosen second prop at a time through a headless battle and checks how it is taken up,
 * used, put back and cooled. Each test builds its own ToolLevel, and most take the prop with E or
 * a click on its slot, run more than half a second so that it arms, click the lawn, and then read
 * hit points, positions and cooling flags. Slot and State hide the separate tool classes, so one
 * theory can serve several kinds. The held and paused flags are static on LevelStaticManager, so
 * they are read there rather than from the tool.
 */
namespace Game.Tests.Tools;

/// <summary>The second props: each in its slot, used with E and the mouse, striking what it should and cooling for its time.</summary>
public class SecondPropTests
{
    /// <summary>
    /// Cards handed to ToolLevel to start the battle with; no test here plants them.
    /// </summary>
    private static readonly PlantType[] Basic = [PlantType.SunFlower, PlantType.PeaShooter];

    /// <summary>
    /// Kind, damage and cooldown in seconds. The damage is read from the attack classes, so
    /// rebalancing it needs no edit here, but the cooldown is written out and must be changed along
    /// with the tool's.
    /// </summary>
    public static TheoryData<ChangePropKind, float, float> AreaTools => new()
    {
        { ChangePropKind.Hammer, HammerAttack.Damage, 60 },
        { ChangePropKind.MagicKnife, MagicKnifeAOE.Damage, 60 },
    };

    /// <summary>
    /// Matches on the concrete type to reach the cooling flag and the refusal sound. The flag is
    /// copied when State is called, so it must be called again after time has passed. An unlisted
    /// type throws with its name.
    /// </summary>
    private static (bool Cooling, AudioSource Refusal) State(Component tool) => tool switch
    {
        Hammer h => (h.IsCooling, h.source!),
        MagicKnife k => (k.IsCooling, k.source!),
        RollingWood r => (r.IsCooling, r.source!),
        Scissors s => (s.IsCooling, s.source!),
        Clock c => (c.IsCooling, c.source!),
        Mirror m => (m.IsCooling, m.source!),
        WateringCan w => (w.IsCooling, w.source!),
        _ => throw new ArgumentException(tool.GetType().Name),
    };

    /// <summary>
    /// The last arm catches every kind not named above it, so a new prop without its own arm would
    /// silently be looked up as the watering can.
    /// </summary>
    private static Component Slot(ToolLevel level, ChangePropKind kind) => kind switch
    {
        ChangePropKind.Hammer => level.Tool<Hammer>(),
        ChangePropKind.MagicKnife => level.Tool<MagicKnife>(),
        ChangePropKind.RollingWood => level.Tool<RollingWood>(),
        ChangePropKind.Scissors => level.Tool<Scissors>(),
        ChangePropKind.Clock => level.Tool<Clock>(),
        ChangePropKind.Mirror => level.Tool<Mirror>(),
        _ => level.Tool<WateringCan>(),
    };

    [Theory]
    [InlineData(ChangePropKind.Hammer)]
    [InlineData(ChangePropKind.MagicKnife)]
    [InlineData(ChangePropKind.RollingWood)]
    [InlineData(ChangePropKind.Scissors)]
    [InlineData(ChangePropKind.Clock)]
    [InlineData(ChangePropKind.Mirror)]
    [InlineData(ChangePropKind.WateringCan)]
    public void OnlyTheChosenPropHasASlotInTheBattle(ChangePropKind kind)
    {
        using var level = new ToolLevel(kind, Basic);
        var bank = level.Cards.Find<Bank>();
        var slots = new[] { bank.Hammer, bank.MagicKnife, bank.RollingWood, bank.Scissors, bank.Clock, bank.Mirror, bank.WateringCan };
        // Comparing the whole filtered list with a single slot fails both when the chosen slot is
        // missing and when another one is showing.
        Assert.Equal([Slot(level, kind).GameObject], slots.Where(s => s!.ActiveSelf).ToArray());
        // ToolLevel marks the glove as bought, so its slot stands beside the chosen prop whichever
        // kind that is.
        Assert.True(bank.Glovel!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(AreaTools))]
    public void AnAreaToolArmsForHalfASecondThenStrikesEveryZombieAtThePointerButHypnotisedOnes(ChangePropKind kind, float damage, float cooldown)
    {
        using var level = new ToolLevel(kind, Basic);
        var tool = Slot(level, kind);
        var hit = level.Zombie(CellLine.Third, 2f);
        // Behind the other, so the two never bite each other.
        var spared = level.Zombie(CellLine.Third, 2.3f);
        var far = level.Zombie(CellLine.First, 4f);
        // Stands on another line, out of the strike's reach, to be hurt by hand later as the
        // measure of one hit.
        var twin = level.Zombie(CellLine.Fifth, 4f);
        spared.BeConfused();
        // Far more hit points than a strike takes, so nobody dies and each loss can be read as a
        // difference.
        foreach (var z in new[] { hit, spared, far, twin })
            z.nowHP = z.maxHP = 1_000_000;

        level.Host.PressKey(Key.E);
        Assert.True(LevelStaticManager.IsUsingSecondProp);
        // This click comes before the half second of arming is over, so it must neither strike nor
        // use up the tool.
        level.ClickWorld(hit.Transform.Position);
        level.Host.RunFrames(3);
        Assert.Equal(1_000_000, hit.nowHP);
        Assert.True(LevelStaticManager.IsUsingSecondProp);

        level.Host.RunSeconds(0.5f);
        level.ClickWorld(hit.Transform.Position);
        level.Host.RunSeconds(0.1f);
        // The twin takes the same damage and attack kind directly, so the expected loss includes
        // whatever ZombieBeHurt does to the raw number. Had the strike reached the twin as well,
        // its loss would be too large and the comparison would fail.
        twin.ZombieBeHurt(damage, kind == ChangePropKind.Hammer ? AttackKind.Bomb : AttackKind.Penetrate, false, false, null);
        float expected = 1_000_000 - twin.nowHP;
        Assert.InRange(1_000_000 - hit.nowHP, expected * 0.99f, expected * 1.01f);
        Assert.Equal(1_000_000, spared.nowHP);
        Assert.Equal(1_000_000, far.nowHP);
        Assert.False(LevelStaticManager.IsUsingSecondProp);
        Assert.True(State(tool).Cooling);

        // Pressing E during the cooldown must leave the hand empty and play the refusal sound
        // once.
        level.Host.PressKey(Key.E);
        Assert.False(LevelStaticManager.IsUsingSecondProp);
        Assert.Equal(1, State(tool).Refusal.PlayCount);
        // With a cooldown of 60 this checks about 59.1 s after the click, still cooling, and then
        // about 60.2 s after it, when it must be over.
        level.Host.RunSeconds(cooldown - 1);
        Assert.True(State(tool).Cooling);
        level.Host.RunSeconds(1.1f);
        Assert.False(State(tool).Cooling);
    }

    [Fact]
    public void TheHammerCrushesAPlainZombie()
    {
        using var level = new ToolLevel(ChangePropKind.Hammer, Basic);
        var zombie = level.Zombie(CellLine.Second, 1f);
        level.ClickSlot(level.Tool<Hammer>().GameObject);
        // A little over the half second of arming, so the click that follows can strike.
        level.Host.RunSeconds(0.6f);
        level.ClickWorld(zombie.Transform.Position);
        level.Host.RunSeconds(0.1f);
        Assert.True(zombie.IsDying);
    }

    [Fact]
    public void AToolsCooldownNumbersReadItsScaledTimeAsWritten()
    {
        // 60 s times the customisable level's 2.1 is 125.99999 in single precision; the slot reads 126.
        PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier = 2.1f;
        // The multiplier is static and would stretch the cooldowns of later tests, so it goes back
        // to 1 even when an assertion fails.
        try
        {
            using var level = new ToolLevel(ChangePropKind.Hammer, () =>
            {
                LevelStaticManager.NowGameMode = GameMode.MiniGame;
                LevelStaticManager.MiniGame = MiniGame.CustomizeLevel;
            });
            var hammer = level.Tool<Hammer>();
            level.Host.PressKey(Key.F3);
            level.Host.PressKey(Key.E);
            level.Host.RunSeconds(0.6f);
            level.ClickWorld(level.Cell(CellLine.Third, CellColumn.Five).Transform.Position);
            level.Host.RunSeconds(1.1f);

            Assert.True(hammer.IsCooling);
            // A little over 1.1 s has passed since the click, which shows as 1 whole second out of
            // 126.
            Assert.Equal("1/126", hammer.PropCdText!.Text);
        }
        finally
        {
            PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier = 1;
        }
    }

    [Fact]
    public void ARightClickOrEPutsAHeldToolBackWithoutACooldown()
    {
        using var level = new ToolLevel(ChangePropKind.Hammer, Basic);
        var hammer = level.Tool<Hammer>();
        level.Host.PressKey(Key.E);
        // While the hammer is held, the copy on the pointer shows and the one in the slot is
        // hidden; putting it back swaps the two again.
        Assert.True(hammer.FollowHammer!.ActiveSelf);
        Assert.False(hammer.ShowHammer!.ActiveSelf);
        level.ClickCell(level.Cell(CellLine.Third, CellColumn.Six), button: 1);
        Assert.False(LevelStaticManager.IsUsingSecondProp);
        Assert.True(hammer.ShowHammer.ActiveSelf);
        Assert.False(hammer.FollowHammer.ActiveSelf);
        // The first press takes the hammer up and the second puts it back; no strike was made, so
        // no cooldown may start.
        level.Host.PressKey(Key.E);
        level.Host.PressKey(Key.E);
        Assert.False(LevelStaticManager.IsUsingSecondProp);
        Assert.False(hammer.IsCooling);
    }

    [Fact]
    public void HeldToolsDoNothingWhilePaused()
    {
        using var level = new ToolLevel(ChangePropKind.Hammer, Basic);
        var zombie = level.Zombie(CellLine.Second, 1f);
        level.Host.PressKey(Key.E);
        // The tool is armed before the pause, so only the pause can be what stops the click from
        // striking.
        level.Host.RunSeconds(0.6f);
        LevelStaticManager.IsLevelPaused = true;
        level.ClickWorld(zombie.Transform.Position);
        level.Host.PressKey(Key.E);
        level.Host.RunFrames(3);
        Assert.False(zombie.IsDying);
        Assert.True(LevelStaticManager.IsUsingSecondProp);
        // The flag is static and does not go away with the tool.
        LevelStaticManager.IsLevelPaused = false;
    }

    /// <summary>
    /// The wood covers the clicked line and the one below it. The fifth line has none below, so it
    /// pairs with the fourth. The third value is the upper line of the pair, where the roller is
    /// placed.
    /// </summary>
    [Theory]
    [InlineData(CellLine.Fifth, CellLine.Fourth, CellLine.Fourth)]
    [InlineData(CellLine.First, CellLine.Second, CellLine.First)]
    [InlineData(CellLine.Third, CellLine.Fourth, CellLine.Third)]
    public void TheRollingWoodRollsDownTheClickedLineAndItsNeighbourPushingZombiesBack(CellLine clicked, CellLine other, CellLine upper)
    {
        using var level = new ToolLevel(ChangePropKind.RollingWood, Basic);
        var wood = level.Tool<RollingWood>();
        var onClicked = level.Zombie(clicked, 3f);
        var onOther = level.Zombie(other, 3f);
        // A line outside the pair in all three cases: the first when the third is clicked, since
        // the pair is then three and four, and otherwise the third.
        var elsewhere = level.Zombie(clicked == CellLine.Third ? CellLine.First : CellLine.Third, 3f);
        var twin = level.Zombie(clicked == CellLine.Third ? CellLine.First : CellLine.Third, 5.5f);
        foreach (var z in new[] { onClicked, onOther, elsewhere, twin })
            z.nowHP = z.maxHP = 10_000;
        float x = onClicked.Transform.Position.X;

        level.Host.PressKey(Key.E);
        level.Host.RunSeconds(0.6f);
        level.ClickCell(level.Cell(clicked, CellColumn.Two));
        level.Host.RunFrames(3);
        var roller = GameObject.Find(ToolTemplates.RollingWoodAttack)!.GetComponent<RollingWoodAttack>()!;
        // Sorted on both sides, because which of the two fields holds the upper line does not
        // matter.
        Assert.Equal([(int)Math.Min((int)clicked, (int)other), (int)Math.Max((int)clicked, (int)other)],
            new[] { roller.TargetLine1, roller.TargetLine2 }.Order().ToArray());
        Assert.Equal(level.Cell(upper, CellColumn.Two).Transform.Position.Y, roller.Transform.Position.Y, 2);
        Assert.True(wood.IsCooling);

        level.Host.RunSeconds(3);
        // The roller keeps catching up with the zombie it has just knocked back, so it strikes it again and again.
        twin.ZombieBeHurt(RollingWoodAttack.Damage, AttackKind.Bomb, false, false, null);
        float oneHit = 10_000 - twin.nowHP;
        // Only a lower bound of one hit, as the number of repeated strikes is not fixed; 0.01
        // allows for rounding.
        Assert.True(10_000 - onClicked.nowHP >= oneHit - 0.01f);
        Assert.True(10_000 - onOther.nowHP >= oneHit - 0.01f);
        Assert.Equal(10_000, elsewhere.nowHP);
        // Zombies walk towards smaller x, so a gain of more than 0.3 means the push outweighed
        // their walking.
        Assert.True(onClicked.Transform.Position.X > x + 0.3f);
        level.Host.RunSeconds(72);
        Assert.False(wood.IsCooling);
    }

    [Fact]
    public void TheRollerPushesAHugeZombieNotAtAllButHurtsItAndSetsItWalking()
    {
        using var level = new ToolLevel(ChangePropKind.RollingWood, Basic);
        var huge = level.Zombie(CellLine.Third, 3f);
        huge.zombieSomatotype = ZombieSomatotype.Huge;
        huge.nowHP = huge.maxHP = 10_000;
        // Starts out eating, so that finding it in Move afterwards shows a change.
        huge.zombieBehavior = ZombieBehavior.Eat;
        float x = huge.Transform.Position.X;

        level.Host.PressKey(Key.E);
        level.Host.RunSeconds(0.6f);
        level.ClickCell(level.Cell(CellLine.Third, CellColumn.Two));
        level.Host.RunSeconds(3);

        Assert.True(huge.nowHP < 10_000);
        Assert.Equal(ZombieBehavior.Move, huge.zombieBehavior);
        // Walking only lowers x, so any gain would be a push.
        Assert.True(huge.Transform.Position.X <= x, $"pushed from {x} to {huge.Transform.Position.X}");
    }

    [Fact]
    public void AClickOffTheLawnKeepsTheRollingWoodInHand()
    {
        using var level = new ToolLevel(ChangePropKind.RollingWood, Basic);
        level.Host.PressKey(Key.E);
        // Waiting out the arming leaves the position as the only reason for the click to be
        // ignored.
        level.Host.RunSeconds(0.6f);
        level.ClickWorld(new Vector3(-7.9f, 4.6f, 0));
        level.Host.RunSeconds(0.2f);
        Assert.True(LevelStaticManager.IsUsingSecondProp);
        Assert.False(level.Tool<RollingWood>().IsCooling);
    }
}

using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.Level;

/// <summary>
/// The first desert challenge's chargers blow their horns on the waste of its last columns, where no bomb can be
/// set: the campaign player must reach them from the grass ahead of its walls, or every horn calls a crowd.
/// </summary>
public sealed class DesertHornTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Theory]
    [InlineData(CellLine.First)]
    [InlineData(CellLine.Third)]
    [InlineData(CellLine.Fifth)]
    public void The_desert_player_bombs_a_charger_while_its_horn_sounds_on_the_waste(CellLine line)
    {
        TechTreeStaticManager.IsCherryBombCanUse = true;
        TechTreeStaticManager.CherryBombSkill_1 = true;
        using var lawn = new LawnLevel(puzzle: Puzzle.DesertChallenge_1, difficulty: NowDifficulty.Normal, table: LawnLevel.NoWaves);
        var hand = new LevelHand(lawn.Host);
        hand.Choose(PlantType.CherryBomb);
        hand.Start();
        Assert.Equal(CellState.Wasteland, lawn.Cell(line, CellColumn.Eleven).cellState);
        SunManagers.Instance!.SunPoint = 500;
        var play = Plays.For("荒漠挑战-1", hand);
        // The intro's show of the level's zombies goes first, and the bomb's first cooling.
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 0 && hand.BankCard(PlantType.CherryBomb)!.cardState == CardState.Ready, 60 * 60, "the bomb ready");
        lawn.Level.LineZombie(ZombieCatalogue.TemplateName(ZombieType.ChargerZombie), line, false);
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 1, 60 * 5, "the charger comes");
        var charger = lawn.Zombies().Single();
        var horn = charger.GetComponent<ChargerZombie>()!;

        lawn.Host.RunUntil(() => horn.IsBlowed, 60 * 30, "the charger steps onto the lawn");
        for (int look = 0; look < 60 && !charger.IsDying; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }
        lawn.Host.RunSeconds(ChargerZombieContent.BlowLength + 1);

        Assert.True(charger.nowHP <= 0);
        Assert.DoesNotContain(lawn.Zombies(), z => z != charger && !z.IsDying);
    }

    /// <summary>
    /// The flag waves send a charger on every line at once: two walking in side by side on neighbouring lines fall to
    /// one blow of the hammer, struck between them, before either horn sounds; a blow on one alone would leave the other
    /// to call its crowd while the hammer cools.
    /// </summary>
    [Fact]
    public void The_desert_player_strikes_two_chargers_side_by_side_with_one_blow()
    {
        using var lawn = HammerLawn();
        var play = StartWithHammer(lawn);
        var chargers = Send(lawn, (ZombieType.ChargerZombie, CellLine.Second), (ZombieType.ChargerZombie, CellLine.Third));

        Play(lawn, play, 100, () => chargers.All(static z => z.IsDying));

        Assert.All(chargers, static z => Assert.True(z.IsDying || z.nowHP <= 0));
        Assert.DoesNotContain(chargers, static z => z.GetComponent<ChargerZombie>()!.IsBlowed);
    }

    /// <summary>The hammer cools a minute, about a wave: a blow spent on a withered zombie would leave the next horn to sound.</summary>
    [Fact]
    public void The_desert_player_keeps_the_hammer_from_a_withered_zombie_for_the_chargers()
    {
        using var lawn = HammerLawn();
        var play = StartWithHammer(lawn);
        Send(lawn, (ZombieType.WitheredZombie, CellLine.Third));

        Play(lawn, play, 50, static () => false);

        Assert.True(ToolHand.Ready(ChangePropKind.Hammer));
        Assert.False(lawn.Zombies().Single().IsDying);
    }

    /// <summary>
    /// A tough zombie already among the plants of a line, with the hammer cooled and the bomb ready: the formation's
    /// rescue would spend either on it, and the next horn would then sound unanswered, so both are kept for the chargers.
    /// </summary>
    [Fact]
    public void The_desert_player_keeps_the_hammer_and_the_bomb_from_an_overrun_line_for_the_chargers()
    {
        TechTreeStaticManager.IsCherryBombCanUse = true;
        using var lawn = HammerLawn();
        var play = StartWithHammer(lawn, PlantType.CherryBomb);
        var bomb = new LevelHand(lawn.Host).BankCard(PlantType.CherryBomb)!;
        SunManagers.Instance!.SunPoint = 500;
        lawn.Host.RunUntil(() => bomb.cardState == CardState.Ready, 60 * 60, "the bomb ready");
        var eater = lawn.Still(CellLine.Third, LawnLayout.ColumnX(4));
        eater.maxHP = eater.nowHP = 550;

        Play(lawn, play, 50, static () => false);

        Assert.True(ToolHand.Ready(ChangePropKind.Hammer));
        Assert.Equal(CardState.Ready, bomb.cardState);
        Assert.False(eater.IsDying);
    }

    private static LawnLevel HammerLawn()
    {
        TechTreeStaticManager.PropKind = ChangePropKind.Hammer;
        return new LawnLevel(puzzle: Puzzle.DesertChallenge_1, difficulty: NowDifficulty.Normal, table: LawnLevel.NoWaves);
    }

    /// <summary>The desert's play with a bank of one card and no sun to spend, once the intro is over and the hammer has cooled.</summary>
    private static ILevelPlay StartWithHammer(LawnLevel lawn, PlantType card = PlantType.PeaShooter)
    {
        var hand = new LevelHand(lawn.Host);
        hand.Choose(card);
        hand.Start();
        var play = Plays.For("荒漠挑战-1", hand);
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 0 && ToolHand.Ready(ChangePropKind.Hammer), 60 * 90, "the intro's zombies gone and the hammer");
        SunManagers.Instance!.SunPoint = 0;
        return play;
    }

    private static List<Zombie> Send(LawnLevel lawn, params (ZombieType Kind, CellLine Line)[] zombies)
    {
        foreach (var (kind, line) in zombies)
            lawn.Level.LineZombie(ZombieCatalogue.TemplateName(kind), line, false);
        lawn.Host.RunUntil(() => lawn.Zombies().Count == zombies.Length, 60 * 5, "the zombies come");
        return lawn.Zombies().ToList();
    }

    private static void Play(LawnLevel lawn, ILevelPlay play, int looks, Func<bool> done)
    {
        for (int look = 0; look < looks && !done(); look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }
    }
}

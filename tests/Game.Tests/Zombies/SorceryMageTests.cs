/*
 * Checks the mage's ranged strikes, the moment it teleports and the rules by which it picks a
 * cell. Some tests let frames run so that health and timers trigger the teleport; others call
 * FindTeleportCell or Teleport directly to examine the choice alone. The choice depends on the
 * plants of each line and on state kept between teleports: TeleportTimes, RepeatTimes and
 * IsRandom. Since part of the choice is random, those tests draw many times and check ranges
 * instead of single cells.
 */
namespace Game.Tests.Zombies;

/// <summary>The sorcery mage: its strikes from a distance, when it starts teleporting, and where it lands.</summary>
public sealed class SorceryMageTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie Mage(CellLine line, CellColumn column)
    {
        var mage = lawn.Zombie(SorceryMageContent.Template, line, BattleLawn.ColumnX(column));
        lawn.Host.RunFrame();
        return mage;
    }

    [Fact]
    public void It_stops_to_strike_a_plant_within_reach_on_its_line_or_the_next_but_not_two_lines_away()
    {
        var next = lawn.Plant(WallnutContent.Template, CellLine.Second, CellColumn.Six);
        // Nearer by column than the other plant but two lines from the mage, so only the line
        // distance can spare it.
        var far = lawn.Plant(WallnutContent.Template, CellLine.First, CellColumn.Seven);
        var zombie = Mage(CellLine.Third, CellColumn.Nine);
        float nextHp = next.nowHP, farHp = far.nowHP;
        lawn.Host.RunSeconds(8);
        float lost = nextHp - next.nowHP;
        // At least three strikes must fit into the eight seconds; the remainder check below then
        // shows that the loss consists of whole strikes.
        Assert.True(lost >= 3 * zombie.attack, $"lost {lost}");
        Assert.Equal(0, lost % zombie.attack, 3);
        Assert.Equal(farHp, far.nowHP);
        Assert.True(zombie.Transform.Position.X > BattleLawn.ColumnX(CellColumn.Seven), "it casts from where it stands instead of walking up");
    }

    [Fact]
    public void Above_half_its_health_it_never_teleports_and_at_half_it_teleports_at_once()
    {
        var zombie = Mage(CellLine.Third, CellColumn.Ten);
        var mage = zombie.GetComponent<SorceryMage>()!;
        lawn.Host.RunSeconds(20);
        Assert.Equal(0, mage.TeleportTimes);
        // Exactly half is used because the threshold itself already counts as low enough.
        zombie.nowHP = zombie.maxHP / 2;
        // Waits just past one teleport's length, so that the mage has landed and is no longer a
        // phantom.
        lawn.Host.RunSeconds(SorceryMageContent.TeleportLength + 0.2f);
        Assert.Equal(1, mage.TeleportTimes);
        Assert.False(zombie.IsPhantom);
        Assert.Equal(zombie.ZombieOnLine, mage.LastLine);
        Assert.Equal(BattleLawn.LineY(zombie.ZombieOnLine), zombie.Transform.Position.Y, 2);
        // The next one waits the longer, the healthier it is: half health gives 20 s.
        Assert.Equal(20, mage.TeleportTime, 3);
        // Fifteen seconds is less than the 20 it has to wait, so the count must not change.
        lawn.Host.RunSeconds(15);
        Assert.Equal(1, mage.TeleportTimes);
    }

    /// <summary>
    /// The first two rows have bare lines, and of two bare ones the Fourth wins over the First. The
    /// last two rows tie the Second and Fourth lines at one plant each: the line with the sunflower
    /// beats the one with the pea shooter. Swapping the two plants shows that this outranks the
    /// preference for the lower line.
    /// </summary>
    public static TheoryData<string[], CellLine> Layouts => new()
    {
        // One template per line, First to Fifth; "" leaves the line bare, "+" separates plants of a line.
        { ["SunFlower", "", "SunFlower", "SunFlower", "SunFlower"], CellLine.Second },
        { ["", "SunFlower", "SunFlower", "", "SunFlower"], CellLine.Fourth },
        { ["SunFlower+SunFlower", "PeaShooter", "SunFlower+SunFlower", "SunFlower", "SunFlower+SunFlower"], CellLine.Fourth },
        { ["SunFlower+SunFlower", "SunFlower", "SunFlower+SunFlower", "PeaShooter", "SunFlower+SunFlower"], CellLine.Second },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void It_lands_on_the_line_with_fewest_plants_the_lower_first_and_the_calmer_of_equally_planted_ones(string[] layout, CellLine expected)
    {
        for (int line = 0; line < layout.Length; line++)
        {
            // Dropping empty entries turns "" into no plants at all, where a plain split would
            // give one plant with an empty name.
            var plants = layout[line].Split('+', StringSplitOptions.RemoveEmptyEntries);
            for (int i = 0; i < plants.Length; i++)
                lawn.Plant(plants[i], (CellLine)line, (CellColumn)i);
        }
        var mage = Mage(CellLine.Third, CellColumn.Eleven).GetComponent<SorceryMage>()!;
        // Repeated because the column may vary between calls while the line must not.
        for (int i = 0; i < 20; i++)
        {
            var cell = mage.FindTeleportCell()!;
            Assert.Equal(expected, cell.cellLine);
            Assert.InRange(cell.cellColumn, CellColumn.Four, CellColumn.Eleven);
        }
    }

    [Fact]
    public void On_an_empty_lawn_a_tie_of_calm_lines_or_after_ten_teleports_it_lands_on_a_random_cell_of_the_right_half_and_never_on_a_sixth_line()
    {
        var mage = Mage(CellLine.Third, CellColumn.Eleven).GetComponent<SorceryMage>()!;
        // Asserts that sixty draws stay on the five lines and the allowed columns and touch at
        // least three lines, which a fixed choice of line could not do.
        void AssertRandom()
        {
            var lines = new HashSet<CellLine>();
            for (int i = 0; i < 60; i++)
            {
                var cell = mage.FindTeleportCell()!;
                Assert.InRange(cell.cellLine, CellLine.First, CellLine.Fifth);
                Assert.InRange(cell.cellColumn, CellColumn.Four, CellColumn.Eleven);
                lines.Add(cell.cellLine);
            }
            Assert.True(lines.Count >= 3, $"only {lines.Count} lines drawn");
        }
        AssertRandom();
        lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.One);
        lawn.Plant(PeaShooterContent.Template, CellLine.Fourth, CellColumn.One);
        foreach (var line in new[] { CellLine.First, CellLine.Third, CellLine.Fifth })
        {
            lawn.Plant(SunFlowerContent.Template, line, CellColumn.One);
            lawn.Plant(SunFlowerContent.Template, line, CellColumn.Two);
        }
        // The Second and Fourth lines now tie with one pea shooter each and the others hold two
        // sunflowers, so neither is preferred and the draw is random.
        AssertRandom();
        lawn.Plant(SunFlowerContent.Template, CellLine.Fourth, CellColumn.Two);
        // A second plant on the Fourth line breaks the tie and leaves the Second alone with the
        // fewest.
        Assert.Equal(CellLine.Second, mage.FindTeleportCell()!.cellLine);
        // The Second line would still win by its plants; a count above ten overrides that.
        mage.TeleportTimes = 11;
        AssertRandom();
    }

    [Fact]
    public void Landing_three_times_more_on_the_same_line_sends_the_next_teleport_to_a_random_cell()
    {
        lawn.Plant(SunFlowerContent.Template, CellLine.First, CellColumn.One);
        var zombie = Mage(CellLine.Third, CellColumn.Eleven);
        var mage = zombie.GetComponent<SorceryMage>()!;
        // Only the First line is planted, so each call picks the lowest bare line, the Fifth.
        for (int i = 0; i < 3; i++)
        {
            mage.Teleport();
            Assert.Equal(CellLine.Fifth, zombie.ZombieOnLine);
            Assert.False(mage.IsRandom);
        }
        // The fourth landing completes the run of repeats: it sets IsRandom for the next teleport
        // and starts RepeatTimes again from zero.
        mage.Teleport();
        Assert.True(mage.IsRandom);
        Assert.Equal(0, mage.RepeatTimes);
        Assert.Equal(4, mage.TeleportTimes);
    }
}

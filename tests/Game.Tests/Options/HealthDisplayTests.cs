/*
 * Checks the HpShow labels that appear over plants and zombies while LevelStaticManager.IsShowHp
 * is on. Tests set up units on a BattleLawn, turn the flag on directly or through the key or menu
 * switch, run a few frames, and read the labels found under the level. The flag is static and
 * outlives the lawn, so it is turned off both before and after each test.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Options;

/// <summary>The health labels over plants and zombies: switched by F2 or the escape menu, their lines, colours and armour rows.</summary>
public sealed class HealthDisplayTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public HealthDisplayTests() => LevelStaticManager.IsShowHp = false;

    public void Dispose()
    {
        LevelStaticManager.IsShowHp = false;
        lawn.Dispose();
    }

    /// <summary>
    /// Passing true takes in inactive objects as well, so an empty list means the labels are gone
    /// and not merely hidden.
    /// </summary>
    private List<HpShow> Labels() => lawn.Level.GetComponentsInChildren<HpShow>(true);

    /// <summary>
    /// Gives null both for a line that was never made and for one that is hidden. Where a test must
    /// tell the two apart, it checks the label's field itself.
    /// </summary>
    private static string? Shown(Label? line) => line != null && line.GameObject.ActiveInHierarchy ? line.Text : null;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_switch_removes_every_label_within_a_frame_and_brings_fresh_ones_back(bool byKey)
    {
        var nut = lawn.Plant(WallnutContent.Template, CellLine.Second, CellColumn.Three);
        var zombie = lawn.StandingZombie(CellLine.Fourth, CellColumn.Eight);
        lawn.Host.RunFrame();
        Assert.Empty(Labels());
        var menuSwitch = new GameObject("Switch").AddComponent<LevelShowHp>();

        // Flips the display once by either route. The click is followed by two frames, while the
        // key press must have shown its effect by the time PressKey returns.
        void Turn()
        {
            if (byKey)
            {
                lawn.Host.PressKey(Key.F2);
            }
            else
            {
                menuSwitch.Click();
                lawn.Host.RunFrames(2);
            }
        }

        Turn();
        var first = Labels();
        Assert.Equal(2, first.Count);
        Assert.Contains(first, l => l.TargetPlant == nut.GetComponent<Plant>() && l.Transform.Position == nut.Transform.Position);
        Assert.Contains(first, l => l.TargetZombie == zombie && l.Transform.Position == zombie.Transform.Position);

        Turn();
        Assert.False(LevelStaticManager.IsShowHp);
        Assert.Empty(Labels());

        Turn();
        var again = Labels();
        Assert.Equal(2, again.Count);
        // The labels must be new objects, not the earlier ones switched on again.
        Assert.DoesNotContain(again, first.Contains);
    }

    /// <summary>
    /// The colour follows the exact share and not the printed one: 2001 of 4000 is 50.025%, printed
    /// as 50% yet green, while 2000 is exactly half and yellow. Points are cut, not rounded, so
    /// 99.9 prints as 99.
    /// </summary>
    [Theory]
    [InlineData(2000f, 4000f, "2000  /\n50%", false)]
    [InlineData(2001f, 4000f, "2001  /\n50%", true)]
    [InlineData(99.9f, 300f, "99  /\n33%", false)]
    [InlineData(4000f, 4000f, "4000  /\n100%", true)]
    public void A_plant_shows_its_toughness_green_above_half_and_yellow_from_half_down(float now, float max, string text, bool green)
    {
        var plant = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Two).GetComponent<Plant>()!;
        // A frame passes first, so that whatever the plant sets on starting comes before the
        // values given below.
        lawn.Host.RunFrame();
        plant.maxHP = max;
        plant.nowHP = now;
        LevelStaticManager.IsShowHp = true;
        lawn.Host.RunFrames(3);
        var label = Assert.Single(Labels());
        Assert.Equal(text, Shown(label.HpShowText));
        Assert.Equal(green ? HpShow.Healthy : HpShow.Hurt, label.HpShowText!.Color);
        // A plant has no armour, so these lines are never made and the fields themselves stay
        // null.
        Assert.Null(label.DefShowText);
        Assert.Null(label.SecondDefShowText);
    }

    [Fact]
    public void A_zombie_shows_a_line_per_armour_piece_and_hides_one_once_it_is_gone()
    {
        var armoured = lawn.StandingZombie(CellLine.First, CellColumn.Eight);
        var plain = lawn.StandingZombie(CellLine.Fifth, CellColumn.Eight);
        (armoured.maxHP, armoured.nowHP) = (270, 200);
        (armoured.maxDefence, armoured.nowDefence) = (370, 370);
        (armoured.maxSecondDefence, armoured.nowSecondDefence) = (0, 0);
        (plain.maxDefence, plain.nowDefence, plain.maxSecondDefence, plain.nowSecondDefence) = (0, 0, 0, 0);
        LevelStaticManager.IsShowHp = true;
        lawn.Host.RunFrames(3);

        var label = Labels().Single(l => l.TargetZombie == armoured);
        // 200 of 270 is 74.07%, printed without decimals.
        Assert.Equal("200  /\n74%", Shown(label.HpShowText));
        Assert.Equal("370  /\n100%", Shown(label.DefShowText));
        // With a maximum of 0 the second armour line is never made, unlike the first one below,
        // which exists and is hidden once its armour is gone.
        Assert.Null(label.SecondDefShowText);
        var bare = Labels().Single(l => l.TargetZombie == plain);
        Assert.Null(bare.DefShowText);
        Assert.Null(bare.SecondDefShowText);

        // Only the current value drops; the maximum stays at 370, so it is the 0 left that hides
        // the line.
        armoured.nowDefence = 0;
        lawn.Host.RunFrame();
        Assert.Null(Shown(label.DefShowText));
        Assert.Equal("200  /\n74%", Shown(label.HpShowText));
    }

    [Fact]
    public void A_unit_without_a_maximum_shows_no_toughness_line_and_a_specimen_no_label()
    {
        var zombie = lawn.StandingZombie(CellLine.Second, CellColumn.Seven);
        (zombie.maxHP, zombie.maxDefence, zombie.maxSecondDefence) = (0, 0, 0);
        var cell = lawn.Cell(CellLine.Fourth, CellColumn.Four);
        var specimen = Component.Instantiate(WallnutContent.Template, cell.Transform.Position, cell.Transform)!;
        // Marks the nut as an almanac specimen before the display is turned on, so it should never
        // be given a label.
        specimen.GetComponent<Plant>()!.IsPlantAlmanac = true;
        LevelStaticManager.IsShowHp = true;
        lawn.Host.RunFrames(3);

        var label = Assert.Single(Labels());
        Assert.Same(zombie, label.TargetZombie);
        // The label itself exists, but a maximum of 0 leaves no percentage to work out, so its
        // line stays hidden.
        Assert.Null(Shown(label.HpShowText));
    }

    [Fact]
    public void A_label_removes_itself_when_its_unit_dies()
    {
        var zombie = lawn.StandingZombie(CellLine.Second, CellColumn.Seven);
        LevelStaticManager.IsShowHp = true;
        lawn.Host.RunFrames(2);
        Assert.Single(Labels());
        // The zombie is removed outright rather than hurt, so the label has to notice by itself
        // that its target is gone.
        Component.Destroy(zombie.GameObject);
        lawn.Host.RunFrames(2);
        Assert.Empty(Labels());
    }
}

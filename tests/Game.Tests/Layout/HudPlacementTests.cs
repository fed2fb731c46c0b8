using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.Layout;

/// <summary>
/// The level's controls and counters stand where nothing of the play passes under them: off every cell, above
/// the heads of the top line's zombies on the street, out of the sky sun's fall, and clear of one another.
/// </summary>
public sealed class HudPlacementTests : IDisposable
{
    // A plain zombie's head reaches a unit above its line; a sky sun is half a unit across either way.
    private const float HeadReach = 1f;
    private const float SunRadius = 0.5f;
    private static readonly string[] Controls = ["PrimaryTip", "ZombieNumberPlate", "CoinCounter", "MenuButton", "WriterModeButton"];

    private readonly LawnLevel lawn;

    public HudPlacementTests()
    {
        NewGame.Reset();
        WriterMode.IsCanTurnOutWriterMode = true;
        lawn = new LawnLevel(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_1);
        lawn.Host.RunFrames(3);
    }

    public void Dispose()
    {
        lawn.Dispose();
        NewGame.Reset();
    }

    private static ScreenRect Rect(string name) => GameObject.Find(name)!.GetComponent<UIElement>()!.ScreenRect;

    private Vector2 Screen(float x, float y) => lawn.Host.Engine.WorldToScreen(new Vector3(x, y, 0));

    [Fact]
    public void No_control_or_counter_of_the_level_covers_a_cell_the_top_lines_zombies_on_the_street_or_the_sky_suns_fall()
    {
        var half = new Vector3(LawnLayout.CellWidth / 2, LawnLayout.Day.CellHeight / 2, 0);
        var cells = lawn.Level.GetComponentsInChildren<CellScript>().Select(c =>
        {
            var low = lawn.Host.Engine.WorldToScreen(c.Transform.Position - half);
            var high = lawn.Host.Engine.WorldToScreen(c.Transform.Position + half);
            return new ScreenRect(low.X, high.Y, high.X - low.X, low.Y - high.Y);
        }).ToList();
        float street = Screen(LawnLayout.ColumnX(LawnLayout.Columns - 1) + LawnLayout.CellWidth / 2, 0).X;
        float heads = Screen(0, LawnLayout.Day.LineY(0) + HeadReach).Y;
        var sunFrom = Screen(-7.5f - SunRadius, 0).X;
        var sunTo = Screen(3.3f + SunRadius, 0).X;
        float sunLowest = Screen(0, -3f - SunRadius).Y;
        var fall = new ScreenRect(sunFrom, 0, sunTo - sunFrom, sunLowest);
        foreach (var name in Controls)
        {
            var r = Rect(name);
            Assert.DoesNotContain(cells, c => c.Overlaps(r));
            Assert.False(r.X + r.Width > street && r.Y + r.Height > heads, $"{name} at {r} stands where the top line's zombies walk the street, below y {heads}.");
            Assert.False(r.Overlaps(fall), $"{name} at {r} lies in the sky sun's fall {fall}.");
        }
    }

    [Fact]
    public void The_boxes_along_the_screens_foot_and_the_card_choice_keep_apart()
    {
        lawn.Level.GetComponentsInChildren<ShowZombieDetail>(true).Single().Show();
        lawn.Level.textTip!.show!.SetActive(true);
        lawn.Host.RunFrame();
        var foot = new (string Name, ScreenRect Rect)[]
        {
            ("PrimaryTip", Rect("PrimaryTip")), ("ZombieNumberPlate", Rect("ZombieNumberPlate")), ("CoinCounter", Rect("CoinCounter")),
            ("message box", lawn.Level.textTip.show.GetComponent<UIElement>()!.ScreenRect), ("ZombieDetail", Rect("ZombieDetail")),
            ("MeterBack", Rect("MeterBack")), ("LevelName", Rect("LevelName")), ("Difficulty", Rect("Difficulty")),
        };
        for (int i = 0; i < foot.Length; i++)
        {
            for (int j = i + 1; j < foot.Length; j++)
            {
                // The zombie details come up where the message box stands, in turn with it.
                if ((foot[i].Name, foot[j].Name) == ("message box", "ZombieDetail"))
                    continue;
                Assert.False(foot[i].Rect.Overlaps(foot[j].Rect), $"{foot[i].Name} at {foot[i].Rect} overlaps {foot[j].Name} at {foot[j].Rect}.");
            }
        }
        var choice = Rect("SeedCardBank");
        foreach (var (name, r) in foot.Take(3))
            Assert.False(r.Overlaps(choice), $"{name} at {r} lies under the card choice at {choice}.");
    }
}

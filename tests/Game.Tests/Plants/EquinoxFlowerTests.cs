/*
 * Runs a simulated lawn frame by frame and checks how the equinox flower gains flowers and what it
 * spends them on. Flowers come from nutrient gathered off corpses nearby, or from time and
 * watering on a phantom cell; they stop at five, and a blast that finds a zombie costs one. A test
 * plants through Flower, places still zombies, lets the host run and then reads the plant's
 * counters, the damage lost or the blast object. Tests that write Flowers or Nutrient by hand let
 * time run first, so the values land on a plant that has already started.
 */
namespace Game.Tests.Plants;

/// <summary>The equinox flower: the flowers it grows from corpses and phantom time, and the blasts it spends them on.</summary>
public sealed class EquinoxFlowerTests : IDisposable
{
    private readonly GhostPlantLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private EquinoxFlower Flower(CellLine line = CellLine.Third, CellColumn column = CellColumn.Two) =>
        lawn.Plant(EquinoxFlowerContent.Template, line, column).GetComponent<EquinoxFlower>()!;

    private static int Shown(EquinoxFlower f) =>
        new[] { f.FirstFlower, f.SecondFlower, f.ThirdFlower, f.FourthFlower, f.FifthFlower }.Count(g => g!.ActiveSelf);

    /// <summary>
    /// The rate is nutrient per second from one corpse. Without the skill two seconds give 6 and
    /// nine are reached after three seconds; with it two seconds give 7.5 and nine come after 2.4.
    /// The skill also gives the plant its first flower at the start.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3f)]
    [InlineData(true, 1, 3.75f)]
    public void A_corpse_on_its_three_lines_feeds_it_and_nine_nutrient_grow_a_flower(bool skill2, int startFlowers, float rate)
    {
        TechTreeStaticManager.EquinoxFlowerSkill_2 = skill2;
        var flower = Flower();
        var corpse = lawn.Still(CellLine.Second, CellColumn.Three);
        // Two lines away from the flower, so it must add nothing. If it fed the plant at the same
        // rate as the near corpse, the two seconds below would pass nine and a flower would
        // already have grown.
        var farCorpse = lawn.Still(CellLine.Fifth, CellColumn.Three);
        lawn.Host.RunFrame();
        Assert.Equal(startFlowers, flower.Flowers);
        corpse.nowHP = 0;
        farCorpse.nowHP = 0;
        lawn.Host.RunSeconds(2);
        Assert.InRange(flower.Nutrient, 2 * rate - 0.15f, 2 * rate + 0.15f);
        lawn.Host.RunUntil(() => flower.Flowers > startFlowers, 60 * 5, "a flower grows");
        Assert.Equal(0, flower.Nutrient, 0.1f);
        Assert.Equal(startFlowers + 1, Shown(flower));
    }

    [Fact]
    public void A_sixth_flower_never_grows_and_nutrient_keeps_gathering_above_nine()
    {
        var flower = Flower();
        lawn.Host.RunFrame();
        flower.Flowers = 5;
        flower.Nutrient = 30;
        // With 30 nutrient waiting, a phantom cell and a watering offer the full plant two more
        // ways to grow. It takes none, so the nutrient stays at 30 instead of dropping by nine.
        lawn.Cell(CellLine.Third, CellColumn.Two).ShiftState(CellState.PhantomCell);
        flower.WaterCanRecover();
        lawn.Host.RunSeconds(1);
        Assert.Equal(5, flower.Flowers);
        Assert.Equal(30, flower.Nutrient);
        Assert.Equal(5, Shown(flower));
    }

    [Fact]
    public void On_a_phantom_cell_a_flower_grows_every_twenty_seconds_and_a_watered_one_at_once()
    {
        lawn.Cell(CellLine.Third, CellColumn.Two).ShiftState(CellState.PhantomCell);
        var flower = Flower();
        // The checks bracket the twenty-second steps: 19.8 and 20.2 seconds, then 39.8 and 40.2.
        // The watering afterwards gives the third flower on the next frame, not near 60 seconds.
        lawn.Host.RunSeconds(19.8f);
        Assert.Equal(0, flower.Flowers);
        lawn.Host.RunSeconds(0.4f);
        Assert.Equal(1, flower.Flowers);
        lawn.Host.RunSeconds(19.6f);
        Assert.Equal(1, flower.Flowers);
        lawn.Host.RunSeconds(0.4f);
        Assert.Equal(2, flower.Flowers);
        flower.WaterCanRecover();
        lawn.Host.RunFrame();
        Assert.Equal(3, flower.Flowers);
    }

    [Fact]
    public void On_grass_time_grows_nothing_and_watering_does_not_help()
    {
        var flower = Flower();
        flower.WaterCanRecover();
        lawn.Host.RunSeconds(25);
        Assert.Equal(0, flower.Flowers);
    }

    [Theory]
    [InlineData(false, 400f)]
    [InlineData(true, 600f)]
    public void Each_blast_spends_a_flower_on_a_zombie_in_range_and_the_next_waits_out_its_rest(bool skill1, float damage)
    {
        TechTreeStaticManager.EquinoxFlowerSkill_1 = skill1;
        var flower = Flower();
        lawn.Host.RunFrame();
        flower.Flowers = 2;
        var zombie = lawn.Tougher(lawn.Still(CellLine.Fourth, CellColumn.Four))[0];
        lawn.Host.RunUntil(() => GhostPlantLawn.Lost(zombie) > 0, 60 * 3, "the first blast");
        float first = Time.GameTime;
        Assert.Equal(damage, GhostPlantLawn.Lost(zombie), 0.01f);
        Assert.Equal(1, flower.Flowers);
        lawn.Host.RunUntil(() => GhostPlantLawn.Lost(zombie) > damage, 60 * 8, "the second blast");
        Assert.InRange(Time.GameTime - first, 3.5f, 4.5f);
        Assert.Equal(0, flower.Flowers);
        // Five seconds outlast the longest rest accepted above, 4.5, so a blast that needed no
        // flower would show here. The loss must stay at 800, or 1200 with the skill.
        lawn.Host.RunSeconds(5);
        Assert.Equal(2 * damage, GhostPlantLawn.Lost(zombie), 0.01f);
    }

    [Fact]
    public void Without_flowers_or_without_a_zombie_in_range_it_does_not_attack()
    {
        var flower = Flower();
        var near = lawn.Tougher(lawn.Still(CellLine.Third, CellColumn.Three))[0];
        lawn.Host.RunSeconds(3);
        Assert.Equal(0, GhostPlantLawn.Lost(near));
        Assert.Equal(0, flower.Flowers);
        flower.Flowers = 1;
        // Removed at once, so only zombies out of range remain: one far along the flower's line
        // and one two lines up. Only the first one's loss is read; a blast on the other would show
        // as a spent flower.
        Component.DestroyImmediate(near.GameObject);
        var far = lawn.Tougher(lawn.Still(CellLine.Third, CellColumn.Ten), lawn.Still(CellLine.First, CellColumn.Three))[0];
        lawn.Host.RunSeconds(3);
        Assert.Equal(1, flower.Flowers);
        Assert.Equal(0, GhostPlantLawn.Lost(far));
    }

    [Fact]
    public void An_attack_that_finds_no_zombie_keeps_its_flower_but_still_rests()
    {
        var flower = Flower();
        lawn.Host.RunFrame();
        flower.Flowers = 1;
        flower.Attack();
        Assert.Equal(1, flower.Flowers);
        // The rest is a timer set below zero, and its 3.5 seconds match the shortest gap accepted
        // between two blasts.
        Assert.Equal(-3.5f, flower.AttackCdTimer);
        Assert.Empty(lawn.Lawn.All<EquinoxFlowerAttack>());
    }

    [Fact]
    public void A_phantom_zombie_is_out_of_reach_of_a_flower_on_grass()
    {
        var flower = Flower();
        lawn.Host.RunFrame();
        flower.Flowers = 1;
        var phantom = lawn.Tougher(lawn.Still(CellLine.Third, CellColumn.Four))[0];
        phantom.IsPhantomAllTheTime = true;
        lawn.Host.RunSeconds(3);
        Assert.Equal(0, GhostPlantLawn.Lost(phantom));
        Assert.Equal(1, flower.Flowers);
    }

    [Fact]
    public void The_blast_follows_its_zombie_and_is_drawn_in_that_zombies_line()
    {
        var flower = Flower();
        lawn.Host.RunFrame();
        flower.Flowers = 1;
        var zombie = lawn.Tougher(lawn.Still(CellLine.Second, CellColumn.Four))[0];
        lawn.Host.RunUntil(() => lawn.Lawn.All<EquinoxFlowerAttack>().Count > 0, 60 * 3, "a blast");
        var blast = lawn.Lawn.All<EquinoxFlowerAttack>()[0];
        zombie.Transform.Position += new Vector3(-0.3f, 0, 0);
        lawn.Host.RunFrame();
        Assert.Equal(zombie.Transform.Position, blast.Transform.Position);
        // The flower stands on the third line, so this layer can only come from the zombie's line.
        Assert.Equal("zombieSecond", blast.GetComponent<SpriteRenderer>()!.SortingLayerName);
    }
}

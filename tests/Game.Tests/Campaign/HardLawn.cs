namespace Game.Tests.Campaign;

/// <summary>
/// How the formation plays at the two hardest difficulties, where the zombies come tougher and more of them from
/// the first wave on, and the cards cool slower. The shooters' card, not the sun, is then what holds the formation
/// back: the first shooter goes down as soon as its card has cooled, and a line that would be breached gets its
/// shooter ahead of the next sun plant. A chomper zombie that swallows a plant stands digesting it for half a
/// minute: a cheap sun plant laid just ahead of one, well in front of the line's plants, holds it there under the
/// shooters' fire instead of among them. Once the sun runs ahead of what the cards can spend, spare sun plants go
/// just ahead of the lines' plants, where each zombie stops to eat one while the whole line shoots it.
/// </summary>
public sealed class HardLawn(Strategy play)
{
    public static bool On => LevelStaticManager.levelNowDifficulty is NowDifficulty.Difficult or NowDifficulty.VeryDiffcult;

    /// <summary>
    /// What the player buys on the tree: the usual wishes, but the cherry bomb before the chomper. Here the points of
    /// the first four levels reach one of the two by 1-5, whose chargers' horns call crowds that only the bomb stops
    /// in time; the screen doors that the chomper is for are worn down by the double shooters meanwhile.
    /// </summary>
    public static CampaignPlayer.Wish[] Wishes { get; } = CherryBombFirst(CampaignPlayer.Wishes);

    private static CampaignPlayer.Wish[] CherryBombFirst(CampaignPlayer.Wish[] wishes)
    {
        var bomb = new CampaignPlayer.Wish(PlantType.CherryBomb);
        var order = wishes.Where(w => w != bomb).ToList();
        order.Insert(order.IndexOf(new CampaignPlayer.Wish(PlantType.Chomper)), bomb);
        return [.. order];
    }

    /// <summary>The sun plants that stand before a line that would be breached gets its shooter ahead of the next sun plant.</summary>
    public const int FlowersFirst = 2;

    /// <summary>
    /// The sun plants that stand before the formation grows whenever the shooters' card has cooled, zombies or none:
    /// from four on, the shooters' card, not the sun, is what holds the lines back.
    /// </summary>
    public const int FlowersBeforeBuilding = 4;

    /// <summary>How far ahead of a chomper zombie the bait goes: it reaches it soon, but not before the plant has landed.</summary>
    private const float BaitAhead = 0.5f;

    /// <summary>The sun in the bank from which spare sun plants go ahead of the lines' plants, where the zombies stop to eat them under fire.</summary>
    private const int ChaffSun = 300;

    /// <summary>
    /// A spare sun plant on the free cell just ahead of the plants of the line whose first zombie is nearest to them:
    /// the zombie stops there to eat it while the whole line shoots.
    /// </summary>
    public bool TryChaff(PlantType chaff)
    {
        if (!play.Has(chaff) || !play.Ready(chaff) || play.Sun < ChaffSun)
            return false;
        var zombies = play.OnLawn().ToList();
        var best = (Line: CellLine.First, Column: -1, Gap: float.MaxValue);
        foreach (var line in play.Lines)
        {
            int front = Enumerable.Range(0, Strategy.Columns).LastOrDefault(c => play.PlantAt(line, c) != null, -1);
            int c = front + 1;
            if (front < 0 || c > Strategy.WallColumn + 1 || !play.Free(line, c))
                continue;
            float at = LawnLayout.ColumnX(c);
            var first = zombies.Where(z => z.ZombieOnLine == line).OrderBy(static z => z.Transform.Position.X).FirstOrDefault();
            if (first == null || first.Transform.Position.X < at + BaitAhead)
                continue;
            float gap = first.Transform.Position.X - at;
            if (gap < best.Gap)
                best = (line, c, gap);
        }
        if (best.Column < 0 || !play.Can(chaff))
            return false;
        play.Put(chaff, best.Line, (CellColumn)best.Column);
        return true;
    }

    /// <summary>A sun plant just ahead of a chomper zombie that walks towards its line's shooters with no other zombie before it.</summary>
    public bool TryBait(PlantType bait)
    {
        if (!play.Has(bait) || !play.Ready(bait))
            return false;
        var zombies = play.OnLawn().ToList();
        foreach (var chomper in zombies.Where(static z => z.GetComponent<ChomperZombie>() is { IsInDigestion: false }).OrderBy(static z => z.Transform.Position.X))
        {
            var line = chomper.ZombieOnLine;
            float x = chomper.Transform.Position.X;
            int front = Enumerable.Range(0, Strategy.Columns).LastOrDefault(c => play.PlantAt(line, c) != null, -1);
            if (front < 0 || LawnLayout.ColumnX(front) > x - BaitAhead)
                continue;
            for (int c = Strategy.Columns - 1; c > front; c--)
            {
                float at = LawnLayout.ColumnX(c);
                if (at >= x - BaitAhead || !play.Free(line, c))
                    continue;
                if (zombies.Any(z => z != chomper && z.ZombieOnLine == line && z.Transform.Position.X > at && z.Transform.Position.X < x))
                    break;
                if (!play.Can(bait))
                    return false;
                play.Put(bait, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }
}

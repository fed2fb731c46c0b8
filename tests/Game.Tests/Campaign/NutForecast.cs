namespace Game.Tests.Campaign;

/// <summary>
/// What a careful bowler foresees of a rolled nut: the zombies walk on towards it while it rolls, it stops at the
/// first one of its world on its line (a phantom nut also at a phantom shield, a plain one at a tombstone), and
/// from its first hit on it zigzags across the lines, one hit a line, turning back at each hit and at the edges.
/// A zombie is taken in the world of the cell where it is met: the ghosts' world on a phantom cell, and its own
/// switch elsewhere, which every shift cell it enters flips. What the nuts already rolling will do is foreseen
/// first, so that a new nut goes where they leave work.
/// </summary>
public sealed class NutForecast
{
    /// <summary>The step of the foresight, in seconds.</summary>
    private const float Tick = 0.05f;

    /// <summary>As a nut is seen to roll: 3 units a second, straight, or along a slope of one in two once it zigzags.</summary>
    private const float Speed = 3;

    /// <summary>How far above a line a nut still rolls on it, and how near the edge lines it turns back.</summary>
    private const float LineMargin = 0.07f;

    private const float TurnMargin = 0.1f;

    /// <summary>How far a zombie's body and a nut touch, between their middles.</summary>
    private static readonly float Touch = NutBowlingContent.Radius + ZombieContent.BodySize.X / 2;

    /// <summary>How far either side of the exploding nut its blast reaches a zombie's middle.</summary>
    private static readonly float BlastReach = CherryBombContent.BlastSize.X / 2;

    private static readonly float ZigX = Speed * 8 / MathF.Sqrt(80);
    private static readonly float ZigY = Speed * 4 / MathF.Sqrt(80);

    /// <summary>What breaking a ghost's phantom shield earns of the ghost's worth: the next phantom nut stops it.</summary>
    private const float ShieldShare = 0.7f;

    /// <summary>A tombstone is worth a little: once broken it stops no plain nut.</summary>
    private const float StoneWorth = 0.3f;

    private sealed class Walker
    {
        public required Zombie Zombie;
        public required float X;
        public required float Speed;
        public required CellLine Line;
        public required bool Stone;
        public required float Worth;

        /// <summary>The zombie's world by the column it stands in once there; the last entry is for off the lawn.</summary>
        public required bool[] World;
        public float Tough;

        /// <summary>The share of the zombie's worth each hit earns: the whole of it for one that a hit stops.</summary>
        public float PerHit = 1;

        public float Shield;
        public bool Flipped;
        public bool Vaults;
        public bool Dodges;
        public bool Dead;
    }

    private readonly List<Walker> walkers = [];
    private List<Zombie> sure = [];
    private readonly float[] lineY;
    private readonly CellLine[] lines;
    private readonly float top, bottom, far;

    /// <summary>The lawn as it stands: the zombies, the tombstones, the nuts rolling, and what stopping each zombie is worth.</summary>
    public NutForecast(List<Zombie> zombies, IEnumerable<Zombie> stones, IEnumerable<NutBowling> rolling, Func<Zombie, float> worth)
    {
        lines = LawnSight.Lines;
        lineY = [.. lines.Select(static l => LawnSight.Cell(l, 0)!.Transform.Position.Y)];
        top = lineY[0];
        bottom = lineY[^1];
        foreach (var z in zombies)
        {
            walkers.Add(new Walker
            {
                Zombie = z, X = z.Transform.Position.X + ZombieContent.BodyOffset.X,
                Speed = NormalZombieContent.WalkSpeed * Math.Max(z.animatorSpeed, 0.5f),
                Line = z.ZombieOnLine, Stone = false, Worth = worth(z), World = Worlds(z),
                Tough = LawnSight.Toughness(z), Shield = z.PhantomDefence, PerHit = Math.Min(1, NutBowling.BowlingAttack / LawnSight.Toughness(z)),
                Vaults = z.GetComponent<PoleVaultingZombie>() is { HasJump: false }, Dodges = z.GetComponent<WangMaZombie>() != null,
            });
        }
        foreach (var s in stones)
        {
            walkers.Add(new Walker
            {
                Zombie = s, X = s.Transform.Position.X, Speed = 0, Line = s.ZombieOnLine, Stone = true, Worth = StoneWorth,
                World = [.. Enumerable.Repeat(s.IsPhantom, LawnLayout.Columns + 1)],
                Tough = s.GetComponent<Tombstone>()!.NowTombstoneHp,
            });
        }
        far = walkers.Select(static w => w.X).DefaultIfEmpty(0).Max() + 1;
        foreach (var n in rolling)
        {
            var p = n.Transform.Position;
            if (n.IsSmash)
                Roll(p.X, p.Y, n.Line, n.IsPhantom, n.IsBoomNut, n.PlantType == PlantType.ShiftNut, true, n.IsUp, n.HasSmashOnLine);
            else
                RollEitherWay(p.X, p.Y, n.Line, n.IsPhantom, n.IsBoomNut, n.PlantType == PlantType.ShiftNut, keep: true);
        }
    }

    /// <summary>What a nut of the kind rolled from the cell is foreseen to stop, by worth, its zigzag's two first ways taken alike.</summary>
    public float Worth(PlantType kind, CellLine line, int column, bool phantom)
    {
        var cell = LawnSight.Cell(line, column)!.Transform.Position;
        return RollEitherWay(cell.X, cell.Y, line, phantom, kind == PlantType.BombWallnut, kind == PlantType.ShiftNut, keep: false);
    }

    /// <summary>The zombies a nut of the kind rolled from the cell is foreseen to stop whichever way its zigzag goes.</summary>
    public List<Zombie> SureStops(PlantType kind, CellLine line, int column, bool phantom)
    {
        Worth(kind, line, column, phantom);
        return sure;
    }

    /// <summary>
    /// The first hit draws the zigzag's way at random: both ways are foreseen; kept, only what both ways stop
    /// counts as done.
    /// </summary>
    private float RollEitherWay(float x, float y, CellLine line, bool phantom, bool bomb, bool shift, bool keep)
    {
        var saved = walkers.Select(static w => (w.Tough, w.Shield, w.Flipped, w.Vaults, w.Dead)).ToArray();
        float up = Roll(x, y, line, phantom, bomb, shift, false, true, false);
        var upDead = walkers.Select(static w => w.Dead).ToArray();
        Restore(saved);
        float down = Roll(x, y, line, phantom, bomb, shift, false, false, false);
        sure = [.. walkers.Where((w, i) => !w.Stone && w.Dead && upDead[i] && !saved[i].Dead).Select(static w => w.Zombie)];
        if (keep)
        {
            for (int i = 0; i < walkers.Count; i++)
                walkers[i].Dead = walkers[i].Dead && upDead[i];
        }
        else
        {
            Restore(saved);
        }
        return (up + down) / 2;
    }

    private void Restore((float Tough, float Shield, bool Flipped, bool Vaults, bool Dead)[] saved)
    {
        for (int i = 0; i < walkers.Count; i++)
            (walkers[i].Tough, walkers[i].Shield, walkers[i].Flipped, walkers[i].Vaults, walkers[i].Dead) = saved[i];
    }

    /// <summary>Rolls a nut tick by tick over the walking zombies and gives the worth of what it stops; the zombies keep what it did to them.</summary>
    private float Roll(float x, float y, CellLine line, bool phantom, bool bomb, bool shift, bool smashed, bool up, bool hitOnLine)
    {
        float worth = 0;
        var passed = new HashSet<Walker>();
        for (float t = 0; x < far && t < 10; t += Tick)
        {
            var now = LineAt(y, line);
            if (now != line)
            {
                line = now;
                hitOnLine = false;
            }
            if (smashed)
            {
                x += ZigX * Tick;
                y += (up ? ZigY : -ZigY) * Tick;
                if (up && y > top - TurnMargin)
                    up = false;
                else if (!up && y < bottom + TurnMargin)
                    up = true;
            }
            else
            {
                x += Speed * Tick;
            }
            if (hitOnLine)
                continue;
            foreach (var w in walkers)
            {
                if (w.Dead || w.Line != line || passed.Contains(w))
                    continue;
                float at = w.X - w.Speed * t;
                if (MathF.Abs(at - x) >= Touch || !Touches(y, w.Line) || !(WorldAt(w, at) == phantom || phantom && w.Shield > 0))
                    continue;
                if (bomb)
                    return worth + Blast(x, t, line, phantom);
                if (w.Dodges || w.Vaults)
                {
                    // It jumps the nut, which rolls on; a WangMa sometimes fails to.
                    worth += w.Dodges ? w.Worth * 5 / 11 : 0;
                    w.Vaults = false;
                    passed.Add(w);
                    continue;
                }
                if (!smashed)
                    smashed = true;
                else
                    up = !up;
                hitOnLine = true;
                worth += Hurt(w, phantom, at);
                if (shift && !w.Stone)
                    w.Flipped = !w.Flipped;
                break;
            }
        }
        return worth;
    }

    private float Blast(float x, float t, CellLine line, bool phantom)
    {
        float worth = 0;
        foreach (var w in walkers.Where(w => !w.Dead && Math.Abs((int)w.Line - (int)line) <= 1))
        {
            float at = w.X - w.Speed * t;
            if (MathF.Abs(at - x) < BlastReach && (WorldAt(w, at) == phantom || phantom && w.Shield > 0))
                worth += Hurt(w, phantom, at);
        }
        return worth;
    }

    /// <summary>
    /// A nut's hit: a phantom hit goes wholly on a phantom shield, which is much of the work on a zombie of the
    /// ghosts' world (the next phantom nut stops it) and none on one of the living world; any other hit earns the
    /// zombie's worth shared among the hits it takes to stop it, and a broken tombstone its own small worth.
    /// </summary>
    private static float Hurt(Walker w, bool phantom, float at)
    {
        if (phantom && w.Shield > 0)
        {
            w.Shield = 0;
            return WorldAt(w, at) ? w.Worth * ShieldShare : 0;
        }
        w.Tough -= NutBowling.BowlingAttack;
        w.Dead = w.Tough <= 0;
        return w.Stone ? w.Dead ? w.Worth : 0 : w.Worth * w.PerHit;
    }

    /// <summary>The zombie's world at <paramref name="x"/>; a shift nut's hit has flipped its own switch.</summary>
    private static bool WorldAt(Walker w, float x)
    {
        int column = ColumnAt(x);
        return w.Flipped && !w.Zombie.IsPhantomAllTheTime && !Phantom(w.Line, column) ? !w.World[column] : w.World[column];
    }

    /// <summary>The column a zombie stands in at <paramref name="x"/>; one past the last while it has not come onto the lawn.</summary>
    private static int ColumnAt(float x) =>
        x > LawnLayout.ColumnX(LawnLayout.Columns - 1) + LawnLayout.CellWidth / 2 ? LawnLayout.Columns : LawnSight.ColumnOf(x);

    private static bool Phantom(CellLine line, int column) => column < LawnLayout.Columns && LawnSight.Cell(line, column)?.cellState == CellState.PhantomCell;

    /// <summary>The world the zombie will walk in in each column it comes to, the last for where it stands now if it is not on the lawn yet.</summary>
    private static bool[] Worlds(Zombie z)
    {
        var world = new bool[LawnLayout.Columns + 1];
        int now = ColumnAt(z.Transform.Position.X);
        world[LawnLayout.Columns] = z.IsPhantom;
        bool own = z.ShiftPhantom;
        for (int c = now; c >= 0; c--)
        {
            if (c < now && LawnSight.Cell(z.ZombieOnLine, c)?.cellState == CellState.ShiftCell)
                own = !own;
            if (c < LawnLayout.Columns)
                world[c] = z.IsPhantomAllTheTime || Phantom(z.ZombieOnLine, c) || own;
        }
        return world;
    }

    /// <summary>The line a nut at the height rolls on: each line's band reaches from just above it to just above the next; off the bands it keeps its line.</summary>
    private CellLine LineAt(float y, CellLine line)
    {
        float spacing = lineY[0] - lineY[^1] > 0 && lineY.Length > 1 ? (lineY[0] - lineY[^1]) / (lineY.Length - 1) : 1;
        for (int i = 0; i < lines.Length; i++)
        {
            if (y <= lineY[i] + LineMargin && y > lineY[i] - spacing + LineMargin)
                return lines[i];
        }
        return line;
    }

    /// <summary>Whether a nut at the height touches a body standing on the line.</summary>
    private bool Touches(float y, CellLine line) =>
        MathF.Abs(y - lineY[Array.IndexOf(lines, line)] - ZombieContent.BodyOffset.Y) < ZombieContent.BodySize.Y / 2 + NutBowlingContent.Radius;
}

namespace Game.Tests.Campaign;

/// <summary>
/// The nut-bowling games. Each look, the play foresees what every belt card would stop if rolled from each
/// cell of the back columns, the nuts already rolling having done their part first, and rolls the best once it
/// is worth a nut: a zombie counts for more the nearer it has come to the house, so that the nuts wait for the
/// crowd to come down the lawn, where a first hit's zigzag goes through the lines behind it, and yet answer a
/// zombie that comes on alone. The exploding nut waits for a crowd; once the belt holds more nuts than the play
/// keeps up with, any nut that stops something goes. The hammer's blow goes to a zombie past the nuts' reach, or else to
/// a crowd of one line.
/// </summary>
public sealed class BowlingPlay(LevelHand hand) : ILevelPlay
{
    private readonly ToolHand tools = new(hand.Host);

    /// <summary>The column a nut is rolled from at the furthest: the red line's.</summary>
    private const int RollColumn = 2;

    /// <summary>The zombies a rolling nut still meets once it is this far to their right are behind it.</summary>
    private const float Passed = 0.3f;

    /// <summary>Down to here a zombie is worth one nut's stop; it grows to <see cref="Pressing"/>, where it is worth <see cref="MostWorth"/>.</summary>
    private const float FarDown = -2f;

    private const float Pressing = -5f;

    private const float MostWorth = 4;

    /// <summary>
    /// The most a zombie near the house is worth on a line whose mower still stands: there it costs the mower at
    /// worst, where on a line without one it costs the game. Only on the night lawn, where a ghost past the phantom
    /// column is out of every other nut's reach and the line's mower is all that is left to stop it.
    /// </summary>
    private const float MowedWorth = 2;

    /// <summary>The lines whose mower stands, as the lawn shows them this look.</summary>
    private readonly HashSet<CellLine> mowed = [];

    /// <summary>What a plain nut must be foreseen to stop to be rolled; the exploding nut waits for more.</summary>
    private const float NutWorth = 1.5f;

    private const float BombWorth = 3;

    /// <summary>
    /// From this many nuts waiting on the belt any nut that stops something goes: the belt then brings them faster than
    /// the foresight finds a crowd worth one, and a nut held while the zombies walk past stops nothing.
    /// </summary>
    private const int FullBelt = ConveyorBeltContent.SlotCount - 4;

    /// <summary>The fewest zombies of a line within one blow's reach that the hammer is spent on before one comes past the nuts.</summary>
    private const int CrowdSize = 3;

    public void Step()
    {
        if (TryHammer())
            return;
        var belt = LawnSight.Belt(hand);
        var zombies = LawnSight.Zombies();
        if (belt.Count == 0 || zombies.Count == 0)
            return;
        SeeMowers();
        var rolling = LawnSight.Level.GetComponentsInChildren<NutBowling>().ToList();
        var forecast = new NutForecast(zombies, Stones(), rolling, Worth);
        bool filling = belt.Count >= FullBelt;
        (PlantType Kind, CellLine Line, int Column)? best = null;
        float most = 0;
        foreach (var kind in belt.Where(static c => c.cardState != CardState.Cooling).Select(static c => c.plantType).Distinct())
        {
            float needed = filling ? 0 : kind == PlantType.BombWallnut ? BombWorth : NutWorth;
            foreach (var line in LawnSight.Lines)
            {
                for (int c = RollColumn; c >= 0; c--)
                {
                    if (!LawnSight.Plantable(line, c))
                        continue;
                    float worth = forecast.Worth(kind, line, c, RollsPhantom(kind, line, c));
                    if (worth > most && worth >= needed)
                        (best, most) = ((kind, line, c), worth);
                }
            }
        }
        if (best is not { } aim)
            return;
        hand.Plant(aim.Kind, aim.Line, (CellColumn)aim.Column);
    }

    private void SeeMowers()
    {
        mowed.Clear();
        if (LawnSight.Level.backgroundState != BackgroundState.Night)
            return;
        foreach (var mower in LawnSight.Level.GetComponentsInChildren<LawnMower>())
        {
            if (mower.GameObject.ActiveInHierarchy && !mower.IsMove)
                mowed.Add(mower.LawnMowerOnLine);
        }
    }

    /// <summary>What stopping the zombie is worth: more the nearer it has come to the house, less where a mower still guards its line.</summary>
    private float Worth(Zombie z) =>
        1 + ((mowed.Contains(z.ZombieOnLine) ? MowedWorth : MostWorth) - 1) * Math.Clamp((FarDown - z.Transform.Position.X) / (FarDown - Pressing), 0, 1);

    /// <summary>A nut rolled from a phantom cell, and the phantom nut from anywhere, rolls in the ghosts' world.</summary>
    private static bool RollsPhantom(PlantType kind, CellLine line, int column) =>
        kind == PlantType.PhantomNut || LawnSight.Cell(line, column)!.cellState == CellState.PhantomCell;

    /// <summary>The tombstones standing on the lawn, as the zombies they also are.</summary>
    private static List<Zombie> Stones() =>
        [.. LawnSight.Level.GetComponentsInChildren<Tombstone>().Select(static t => t.GetComponent<Zombie>()).OfType<Zombie>().Where(static z => z.GameObject.ActiveInHierarchy)];

    /// <summary>A zombie down the lawn with at least <see cref="CrowdSize"/> of its line (itself too) within the blow's reach: the blow takes them all.</summary>
    private static Zombie? Crowd(List<Zombie> zombies) =>
        zombies.Where(static z => z.Transform.Position.X < FarDown)
            .Select(z => (Zombie: z, Near: zombies.Count(o => o.ZombieOnLine == z.ZombieOnLine && MathF.Abs(o.Transform.Position.X - z.Transform.Position.X) < ToolTemplates.HammerRadius + ZombieContent.BodySize.X / 2)))
            .Where(static c => c.Near >= CrowdSize).OrderByDescending(static c => c.Near).Select(static c => c.Zombie).FirstOrDefault();

    /// <summary>
    /// A blow of the hammer, when it is on the tool bar and has cooled: on a zombie that has come past the nuts'
    /// reach, which no nut rolled from the back columns can catch any more, or else on a crowd of one line down the
    /// lawn, which it takes at one blow where it would take as many nuts. It cools within about a wave.
    /// </summary>
    private bool TryHammer()
    {
        if (!ToolHand.Ready(ChangePropKind.Hammer))
            return false;
        var all = LawnSight.Zombies();
        var z = all.FirstOrDefault(static z => z.Transform.Position.X < LawnLayout.ColumnX(0) + Passed) ?? Crowd(all);
        if (z == null)
            return false;
        tools.UseOn(z);
        return true;
    }
}

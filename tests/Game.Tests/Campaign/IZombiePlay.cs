using Game.Tests.Menus;

namespace Game.Tests.Campaign;

/// <summary>
/// A player of the games where the player sends the zombies to eat the brains. In the customisable game's design
/// phase it keeps the layout as it is, gives the attack its start sun on the settings panel's slider and starts the
/// attack; in the attack it takes zombie cards into the bank and, line by line, sends a zombie down every line whose
/// brain is still there and that has no zombie of its own on the way: a plain one on a line without plants, one
/// behind a screen door where plants stand, set down on the first column right of the red line.
/// </summary>
public sealed class IZombiePlay(LevelHand hand) : ILevelPlay
{
    /// <summary>The start sun given to the attack, as a share of the slider: a thousand suns.</summary>
    private const float StartSunShare = 0.1f;

    private static readonly ZombieType[] Cards = [ZombieType.NormalZombie, ZombieType.ScreenDoorZombie];

    private HeadlessHost Host => hand.Host;

    private static InitLevel Level => LevelStaticManager.NowLevel!;

    public void Step()
    {
        if (LevelStaticManager.NowLevel == null)
            return;
        if (GameObject.Find("IZMenu") is { ActiveInHierarchy: true })
        {
            Design();
            return;
        }
        if (hand.HasChoice)
        {
            Choose();
            hand.Start();
            return;
        }
        // The cards come alive once the intro has cleared the lawn.
        if (LevelStaticManager.IsLevelPlaying && LevelStaticManager.IsPlantCardCanShiftState)
            Attack();
    }

    private void Design()
    {
        Host.ClickUI("IZMenu");
        Host.RunFrames(2);
        var sun = GameObject.Find("IZSunSet")!.GetComponent<IAmZombie_CustomizeLevel_SunSet>()!;
        var bar = sun.slider!.GetComponent<UIElement>()!.ScreenRect;
        float inset = Slider.HandleRadius(bar);
        Host.Click(new Vector2(bar.X + inset + (bar.Width - 2 * inset) * StartSunShare, bar.Y + bar.Height / 2));
        Host.RunFrames(2);
        Host.ClickUI("IZStart");
        Host.RunUntil(() => LevelStaticManager.NowLevel != null && GameObject.Find("IZMenu") == null, 600, "the attack phase");
        Host.RunFrames(5);
    }

    private void Choose()
    {
        foreach (var kind in Cards)
        {
            if (ZombieCards().FirstOrDefault(c => c.zombieType == kind && !c.IsCardBeChoosen) is { } card)
            {
                hand.ClickUI(card.GameObject);
                Host.RunSeconds(0.3f);
            }
        }
    }

    private static IEnumerable<ZombieCardClick> ZombieCards() =>
        Level.GetComponentsInChildren<ZombieCardClick>(true).Where(static c => c.GameObject.ActiveInHierarchy);

    private void Attack()
    {
        int sun = SunManagers.Instance!.SunPoint;
        var walking = Level.GetComponentsInChildren<Zombie>().Where(static z => z.zombieType != ZombieType.Tombstone && z.zombieBehavior != ZombieBehavior.Die)
            .Select(static z => z.ZombieOnLine).ToHashSet();
        var plants = Level.GetComponentsInChildren<Plant>().Where(static p => p.plantType != PlantType.Brain).ToList();
        var open = Level.GetComponentsInChildren<Brain>().Select(static b => b.GetComponent<Plant>()!.PlantOnLine).Where(l => !walking.Contains(l)).ToList();
        if (open.Count == 0)
            return;
        // Set down on the red line, a zombie meets only the plants left of it on its way to the brain.
        var first = (CellColumn)Math.Max(IZManager.IZRedLineIndex, 0);
        ZombieType KindFor(CellLine line) =>
            plants.Any(p => p.PlantOnLine == line && p.PlantOnColumn < first) ? ZombieType.ScreenDoorZombie : ZombieType.NormalZombie;
        int needed = open.Sum(l => ZombieCardClick.GetZombieCardNeedSunPoint(KindFor(l)));
        // Short of sun for every line, a plain zombie sent to bite a plant behind the red line earns the plant's sun.
        if (sun < needed && plants.Where(p => open.Contains(p.PlantOnLine) && p.PlantOnColumn >= first && p.PlantOnColumn < CellColumn.Eleven
                && p.GetComponent<IZ_SunProduce>() is { IsSunProduce_5: false }).OrderBy(static p => p.PlantOnLine).FirstOrDefault() is { } prey)
        {
            Send(ZombieType.NormalZombie, prey.PlantOnLine, prey.PlantOnColumn + 1, sun);
            return;
        }
        var line = open[0];
        Send(KindFor(line), line, first, sun);
    }

    private void Send(ZombieType kind, CellLine line, CellColumn column, int sun)
    {
        if (ZombieCards().FirstOrDefault(c => c.IsCardBeChoosen && c.zombieType == kind) is not { } card || sun < card.NeedSunPoint)
            return;
        hand.ClickUI(card.GameObject);
        Host.RunSeconds(ZombieCardClick.MoveTime + card.ClickProtectTime);
        Host.ClickWorld(Level.CellAt(line, column)!.Transform.Position);
        Host.RunFrames(3);
    }
}

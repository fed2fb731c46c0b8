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
        if (LevelStaticManager.IsLevelPlaying)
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
        var plants = Level.GetComponentsInChildren<Plant>().Where(static p => p.plantType != PlantType.Brain).Select(static p => p.PlantOnLine).ToHashSet();
        foreach (var brain in Level.GetComponentsInChildren<Brain>())
        {
            var line = brain.GetComponent<Plant>()!.PlantOnLine;
            if (walking.Contains(line))
                continue;
            var kind = plants.Contains(line) ? ZombieType.ScreenDoorZombie : ZombieType.NormalZombie;
            if (ZombieCards().FirstOrDefault(c => c.IsCardBeChoosen && c.zombieType == kind) is not { } card || sun < card.NeedSunPoint)
                return;
            Send(card, line);
            return;
        }
    }

    private void Send(ZombieCardClick card, CellLine line)
    {
        var column = (CellColumn)Math.Max(IZManager.IZRedLineIndex, 0);
        hand.ClickUI(card.GameObject);
        Host.RunSeconds(ZombieCardClick.MoveTime + card.ClickProtectTime);
        Host.ClickWorld(Level.CellAt(line, column)!.Transform.Position);
        Host.RunFrames(3);
    }
}

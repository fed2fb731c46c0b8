namespace Game.Tests.Campaign;

/// <summary>
/// A player's hand on a lawn already loaded: the card choice, the start button, the cards in the bank (chosen,
/// given by the level or brought by the belt), and planting (the suns fly to the bank by themselves).
/// </summary>
public sealed class LevelHand(HeadlessHost host)
{
    public HeadlessHost Host => host;

    /// <summary>The card of a kind on the screen, in the choice or in the bank.</summary>
    public CardClick Card(PlantType kind) => Cards().First(c => c.plantType == kind);

    private static IEnumerable<CardClick> Cards() =>
        LevelStaticManager.NowLevel!.GetComponentsInChildren<CardClick>(true).Where(static c => c.GameObject.ActiveInHierarchy);

    /// <summary>The cards the player can plant with: chosen into the bank, given by the level, or on the belt.</summary>
    public IEnumerable<CardClick> Bank() =>
        Cards().Where(static c => c.IsCardBeChoosen || c.GetComponentInParent<ConveyorBelt>() != null);

    /// <summary>The bank's card of a kind that can give its plant soonest: ready first, then the least cooling.</summary>
    public CardClick? BankCard(PlantType kind) =>
        Bank().Where(c => c.plantType == kind).OrderBy(static c => c.cardState == CardState.Cooling ? 1 : 0).FirstOrDefault();

    /// <summary>The kinds the choice offers, in the order the player sees them.</summary>
    public IEnumerable<PlantType> Offered() => Cards().Where(static c => !c.IsCardBeChoosen).Select(static c => c.plantType).Distinct();

    public void ClickUI(GameObject go) => host.Click(go.GetComponent<UIElement>()!.ScreenRect.Center);

    /// <summary>How many cards of a kind the choice shows.</summary>
    public int OfferedCopies(PlantType kind) => Cards().Count(c => c.plantType == kind && !c.IsCardBeChoosen);

    /// <summary>Clicks the kinds' cards in the choice, as far as the choice still shows them (a full bank takes no more).</summary>
    public void Choose(params PlantType[] kinds)
    {
        foreach (var kind in kinds)
        {
            if (Cards().FirstOrDefault(c => c.plantType == kind && !c.IsCardBeChoosen) is not { } card)
                continue;
            ClickUI(card.GameObject);
            host.RunSeconds(0.3f);
        }
    }

    /// <summary>Whether the level waits for the player's choice of cards before it starts.</summary>
    public bool HasChoice =>
        LevelStaticManager.NowLevel!.GetComponentsInChildren<ClickToStartLevel>(true).Any(static s => s.GameObject.ActiveInHierarchy);

    /// <summary>Whether the choice shows the page of zombie cards, where the player sends the zombies.</summary>
    public bool OffersZombies =>
        HasChoice && LevelStaticManager.NowLevel!.GetComponentsInChildren<ZombieCardClick>().Any(static c => c.GameObject.ActiveInHierarchy);

    public void Start()
    {
        if (HasChoice)
            ClickUI(LevelStaticManager.NowLevel!.GetComponentsInChildren<ClickToStartLevel>(true).Single().GameObject);
        host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState || LevelStaticManager.IsLevelPlaying, 60 * 30, "the cards may cool");
    }

    public Plant? Plant(PlantType kind, CellLine line, CellColumn column)
    {
        var cell = LevelStaticManager.NowLevel!.CellAt(line, column)!;
        ClickUI((BankCard(kind) ?? Card(kind)).GameObject);
        host.ClickWorld(cell.Transform.Position);
        host.RunFrames(3);
        return cell.currectPlant;
    }

    /// <summary>Whether the glove is on the tool bar and ready to move a plant.</summary>
    public static bool GloveReady =>
        LevelStaticManager.NowLevel!.GetComponentsInChildren<Glovel>().Any(static g => g.GameObject.ActiveInHierarchy && g.IsReady);

    /// <summary>Takes the glove up with its key, picks the plant of one cell and sets it on another; puts the glove back if the move did not take.</summary>
    public void Move(CellLine line, CellColumn column, CellLine toLine, CellColumn toColumn)
    {
        host.PressKey(Key.W);
        host.ClickWorld(LevelStaticManager.NowLevel!.CellAt(line, column)!.Transform.Position);
        host.RunSeconds(0.1f);
        host.ClickWorld(LevelStaticManager.NowLevel!.CellAt(toLine, toColumn)!.Transform.Position);
        host.RunSeconds(0.1f);
        if (LevelStaticManager.IsUsingGlovel)
        {
            host.PressKey(Key.W);
            host.RunFrames(2);
        }
    }

    /// <summary>Takes the shovel up with its key and digs the plant of the cell.</summary>
    public void Dig(CellLine line, CellColumn column)
    {
        host.PressKey(Key.Q);
        host.ClickWorld(LevelStaticManager.NowLevel!.CellAt(line, column)!.Transform.Position);
        host.RunFrames(3);
    }
}

/*
 * Sets which plant cards are active and then moves them together on the screen. Start runs three
 * steps whose order matters: CardLocked lays down the tech-tree state, UnlockTargetCard overrides
 * it for certain puzzles and mini-games, and PackOfferedCards rearranges the result. The steps
 * share no data but the active flag of the card objects, so a later SetCards or HideAllCard call
 * overrules an earlier one.
 */
namespace Game;

/// <summary>
/// Decides once, when the seed-selection screen opens, which plant cards the selection area
/// offers: the cards the tech tree has unlocked, with the changes each mode makes.
/// </summary>
public sealed class SeedCardLucked : Component
{
    /// <summary>Every card of the selection area; a card is offered while its object is active.</summary>
    public List<CardClick> Cards = [];

    /// <summary>The further random-present cards; the first of them stays offered when every card is withheld.</summary>
    public List<GameObject> RandomPresentCardList = [];

    /// <summary>
    /// Kinds that CardLocked withholds as its last act. A mode's own list runs later and can still
    /// offer one, as TheJarMaze does with RedJar.
    /// </summary>
    private static readonly PlantType[] NeverOffered =
        [PlantType.LilyPad, PlantType.Tallnut, PlantType.Torchwood, PlantType.FireShooter, PlantType.RedJar, PlantType.PhantomNut];

    /// <summary>
    /// Packing has to come last, since it reads the active flags that the two steps before it
    /// settle.
    /// </summary>
    protected override void Start()
    {
        CardLocked();
        UnlockTargetCard();
        PackOfferedCards();
    }

    /// <summary>Gives the offered cards (the further present cards among them) the first homes in their order, so that withheld cards leave no gaps and the few offered cards sit at the top of the area; the withheld ones take the homes after them.</summary>
    private void PackOfferedCards()
    {
        // The positions are all collected before any is written, as the loop at the end would
        // otherwise read places already overwritten. With cards A, B and C at homes 0, 1 and 2 and
        // B withheld, the order becomes A, C, B: C moves to home 1 and B to home 2.
        var homes = new List<Vector3>();
        var order = new List<CardClick>();
        var all = Cards.Concat(RandomPresentCardList.Select(static g => g.GetComponent<CardClick>()).OfType<CardClick>()).ToList();
        foreach (var card in all)
        {
            // A card without a RemovePoint has no home to give or take. Both loops skip it, which
            // keeps homes and order the same length for the indexing below.
            if (card.RemovePoint == null)
                continue;
            homes.Add(card.RemovePoint.Transform.Position);
            if (card.GameObject.ActiveSelf)
                order.Add(card);
        }
        // A second pass appends the withheld cards behind the offered ones, so every collected
        // home is used again and no two cards are given the same entry.
        foreach (var card in all)
        {
            if (card.RemovePoint != null && !card.GameObject.ActiveSelf)
                order.Add(card);
        }
        for (int i = 0; i < order.Count; i++)
            order[i].RemovePoint!.Transform.Position = homes[i];
    }

    /// <summary>
    /// Builds the state from the tech tree before any mode has its say. IsUnlocked can turn a card
    /// on but not off, so what the cards looked like beforehand matters wherever HideAllCard is not
    /// run.
    /// </summary>
    private void CardLocked()
    {
        // The normal case starts from nothing offered. In writer mode the cards keep the state
        // they came with, and in the levels where IsIZ holds just these four kinds are taken away.
        if (!WriterMode.IsCanTurnOutWriterMode && !Calculation.IsIZ())
            HideAllCard();
        else if (Calculation.IsIZ())
            SetCards(false, PlantType.LilyPad, PlantType.Torchwood, PlantType.Tallnut, PlantType.FireShooter);
        foreach (var card in Cards)
        {
            if (IsUnlocked(card.plantType))
                card.GameObject.SetActive(true);
        }
        // After a full hide these kinds are already off, because IsUnlocked has no entry for them.
        // The call matters on the other two paths, where a card may have been active from the
        // start.
        SetCards(false, NeverOffered);
    }

    /// <summary>Withholds every card but the first further random-present card.</summary>
    public void HideAllCard()
    {
        foreach (var card in Cards)
            card.GameObject.SetActive(false);
        foreach (var present in RandomPresentCardList)
            present.SetActive(false);
        // The first present card is turned back on after the loop has turned them all off; with an
        // empty list nothing stays offered.
        if (RandomPresentCardList.Count > 0)
            RandomPresentCardList[0].SetActive(true);
    }

    /// <summary>
    /// Modes without a case here, and puzzles or mini-games without one in the methods called, keep
    /// what CardLocked decided.
    /// </summary>
    private void UnlockTargetCard()
    {
        switch (LevelStaticManager.NowGameMode)
        {
            case GameMode.Puzzle:
                PuzzleCards();
                break;
            case GameMode.MiniGame:
                MiniGameCards();
                break;
        }
    }

    /// <summary>
    /// These cases adjust the tech-tree offer and do not replace it: the desert challenges add
    /// kinds even when they are locked, and the range removes the sun producers even when they are
    /// unlocked.
    /// </summary>
    private void PuzzleCards()
    {
        switch (LevelStaticManager.Puzzle)
        {
            case Puzzle.DesertChallenge_1:
                SetCards(true, PlantType.Cactus, PlantType.Tumbleweed);
                break;
            case Puzzle.DesertChallenge_2:
                SetCards(true, PlantType.NewBornFlower, PlantType.AloeGunner);
                break;
            case Puzzle.DesertChallenge_3:
                SetCards(true, PlantType.NewBornFlower, PlantType.PseudoStoneLotusPult, PlantType.CorrodeDecomposer);
                break;
            // The range compares enum values, so the order of the Puzzle members decides which
            // levels lose their sun producers; a member inserted between these two joins them.
            case >= Puzzle.Indestructible_DayLevel and <= Puzzle.DesertPlagueRevenge:
                SetCards(false, PlantType.SunFlower, PlantType.SunShroom, PlantType.TwinsSunFlower);
                break;
        }
    }

    /// <summary>
    /// Each case first discards the tech-tree offer through HideAllCard and then names its own
    /// kinds, so a named card is offered whether or not it is unlocked. The first further present
    /// card survives that reset in all four cases.
    /// </summary>
    private void MiniGameCards()
    {
        switch (LevelStaticManager.MiniGame)
        {
            case MiniGame.RandomGame:
                HideAllCard();
                SetCards(true, PlantType.RandomPlantPresent);
                // SetCards looks through Cards alone, so the further present cards that
                // HideAllCard switched off need this loop to come back.
                foreach (var present in RandomPresentCardList)
                    present.SetActive(true);
                break;
            case MiniGame.KnockOnTheJar_Random:
                HideAllCard();
                SetCards(true, PlantType.RandomPlantPresent, PlantType.CherryBomb, PlantType.PotatoMine, PlantType.SorrowPhantom);
                break;
            case MiniGame.TheJarMaze:
                HideAllCard();
                SetCards(true, PlantType.PeaShooter, PlantType.RedJar, PlantType.CherryBomb, PlantType.PotatoMine, PlantType.SorrowPhantom);
                break;
            case MiniGame.KnockOnTheJar_Endless:
                HideAllCard();
                SetCards(true, PlantType.CherryBomb, PlantType.PotatoMine, PlantType.SorrowPhantom);
                break;
        }
    }

    /// <summary>
    /// Cards of other kinds keep their state, several cards of one kind change together, and a kind
    /// with no card in the list has no effect.
    /// </summary>
    private void SetCards(bool offered, params PlantType[] kinds)
    {
        foreach (var card in Cards)
        {
            if (Array.IndexOf(kinds, card.plantType) >= 0)
                card.GameObject.SetActive(offered);
        }
    }

    /// <summary>The tech-tree unlock of a card's kind; kinds without one on this screen are never unlocked here.</summary>
    public static bool IsUnlocked(PlantType kind) => kind switch
    {
        PlantType.SunFlower => TechTreeStaticManager.IsSunFlowerCanUse,
        PlantType.BombWallnut => TechTreeStaticManager.IsBombWallnutCanUse,
        PlantType.MirabilisJalapa => TechTreeStaticManager.IsMirabilisJalapaCanUse,
        PlantType.SnowPea => TechTreeStaticManager.IsSnowPeaCanUse,
        PlantType.Chomper => TechTreeStaticManager.IsChomperCanUse,
        PlantType.CleanseNarcissus => TechTreeStaticManager.IsCleanseNarcissusCanUse,
        PlantType.DoubleShooter => TechTreeStaticManager.IsDoubleShooterCanUse,
        PlantType.EmberFlowers => TechTreeStaticManager.IsEmberFlowersCanUse,
        PlantType.PseudoStoneLotusPult => TechTreeStaticManager.IsPseudoStoneLotusPultCanUse,
        PlantType.CorrodeDecomposer => TechTreeStaticManager.IsCorrodeDecomposerCanUse,
        PlantType.Tumbleweed => TechTreeStaticManager.IsTumbleweedCanUse,
        PlantType.Cactus => TechTreeStaticManager.IsCactusCanUse,
        PlantType.AloeGunner => TechTreeStaticManager.IsAloeGunnerCanUse,
        PlantType.PeaShooter => TechTreeStaticManager.IsPeaShooterCanUse,
        PlantType.PotatoMine => TechTreeStaticManager.IsPotatoMineCanUse,
        PlantType.Wallnut => TechTreeStaticManager.IsWallnutCanUse,
        PlantType.CherryBomb => TechTreeStaticManager.IsCherryBombCanUse,
        PlantType.TwinsSunFlower => TechTreeStaticManager.IsTwinsSunFlowerCanUse,
        PlantType.Cabbagepult => TechTreeStaticManager.IsCabbagepultCanUse,
        PlantType.Cornpult => TechTreeStaticManager.IsCornpultCanUse,
        PlantType.GatlingPea => TechTreeStaticManager.IsGatlingPeaCanUse,
        PlantType.PotatoSapper => TechTreeStaticManager.IsPotatoSapperCanUse,
        PlantType.NewBornFlower => TechTreeStaticManager.IsNewBornFlowerCanUse,
        PlantType.ShiftNut => TechTreeStaticManager.IsShiftNutCanUse,
        PlantType.GhostLantern => TechTreeStaticManager.IsGhostLanternCanUse,
        PlantType.Magnetshroom => TechTreeStaticManager.IsMagnetshroomCanUse,
        PlantType.SoulDevouringMushroom => TechTreeStaticManager.IsSoulDevouringMushroomCanUse,
        PlantType.Plantern => TechTreeStaticManager.IsPlanternCanUse,
        PlantType.SunShroom => TechTreeStaticManager.IsSunShroomCanUse,
        PlantType.SpramlersShroom => TechTreeStaticManager.IsSpramlersShroomCanUse,
        PlantType.MycenaChlorophos => TechTreeStaticManager.IsMycenaChlorophosCanUse,
        PlantType.UndeadBlossom => TechTreeStaticManager.IsUndeadBlossomCanUse,
        PlantType.Coffeebean => TechTreeStaticManager.IsCoffeebeanCanUse,
        PlantType.GhostPumpkin => TechTreeStaticManager.IsGhostPumpkinCanUse,
        PlantType.RedDemonEquinoxFlower => TechTreeStaticManager.IsRedDemonEquinoxFlowerCanUse,
        PlantType.FumeShroom => TechTreeStaticManager.IsFumeShroomCanUse,
        PlantType.GloomShroom => TechTreeStaticManager.IsGloomShroomCanUse,
        PlantType.EquinoxFlower => TechTreeStaticManager.IsEquinoxFlowerCanUse,
        PlantType.WeirdCold => TechTreeStaticManager.IsWeirdColdCanUse,
        PlantType.IceShroom => TechTreeStaticManager.IsIceShroomCanUse,
        PlantType.DoomShroom => TechTreeStaticManager.IsDoomShroomCanUse,
        PlantType.Gravebuster => TechTreeStaticManager.IsGravebusterCanUse,
        PlantType.SorrowPhantom => TechTreeStaticManager.IsSorrowPhantomCanUse,
        PlantType.HypnoShroom => TechTreeStaticManager.IsHypnoShroomCanUse,
        PlantType.PuffShroom => TechTreeStaticManager.IsPuffShroomCanUse,
        PlantType.RandomPlantPresent => TechTreeStaticManager.IsRandomPlantPresentCanUse,
        _ => false,
    };
}

/*
 * Keeps the row of seed seats and turns key presses and wheel steps into clicks on the cards in
 * it. Start publishes the seat list through LevelStaticManager, where CardClick looks for a free
 * seat. Update then polls the keys and the wheel; a wheel step gathers the cards that may be
 * given, picks one by index and clicks it, so the card's own checks still decide. Gap closing runs
 * the other way: a returning card calls ResetAllCardPosition, and the cards behind it move
 * themselves.
 */
namespace Game;

/// <summary>
/// The seed bank: its row of seats, gap closing when a card leaves, the keys "1" to "=" for the
/// twelve seats, and the wheel, which picks the first or last ready card or moves the held plant
/// or zombie to the previous or next card that can be played.
/// </summary>
public sealed class CardChooseBank : Component
{
    public const string CameraWheelText = "滚轮正在被相机占用,请按F1以锁定当前相机大小再重试";

    /// <summary>
    /// Index i is the key for seat i, so the order matters: Alpha0 stands tenth, at index 9.
    /// </summary>
    private static readonly Key[] SeatKeys =
    [
        Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5, Key.Alpha6,
        Key.Alpha7, Key.Alpha8, Key.Alpha9, Key.Alpha0, Key.Minus, Key.Equals,
    ];

    public List<CardPoint> CardPointBankList = [];

    /// <summary>
    /// Refilled by ReadyCandidates on a wheel step and read straight after; stale at other times.
    /// </summary>
    private readonly List<CardClick> candidates = [];
    private readonly List<ZombieCardClick> zombieCandidates = [];

    protected override void Start()
    {
        LevelStaticManager.CardPointBankList = CardPointBankList;
        foreach (var seat in CardPointBankList)
        {
            seat.Card = null;
            seat.HasCard = false;
        }
    }

    protected override void Update()
    {
        ShortcutKeys();
        Wheel();
    }

    private void ShortcutKeys()
    {
        // Keys past the last seat do nothing: with 8 seats, index 8 and up is skipped. There is no
        // battle check, so before the battle a key sends a banked plant card back to the selection
        // area.
        for (int i = 0; i < SeatKeys.Length; i++)
        {
            if (!Input.GetKeyDown(SeatKeys[i]) || i >= CardPointBankList.Count)
                continue;
            var seat = CardPointBankList[i];
            if (seat.Card != null)
                seat.Card.OnClick();
            else
                seat.ZombieCard?.Click();
        }
    }

    /// <summary>One pass that moves every card behind a gap one seat to the left; run once per seat to close every gap.</summary>
    public void ResetAllCardPosition()
    {
        // One zombie card anywhere in the row makes the pass move zombie cards alone.
        bool zombieMode = CardPointBankList.Exists(s => s.ZombieCard != null);
        // Going left to right lets one pass shift a whole run, as a plant card's move frees its
        // old seat at once: A, gap, B, C becomes A, B, C, gap. A gap two seats wide needs a second
        // pass.
        for (int i = 1; i < CardPointBankList.Count; i++)
        {
            var seat = CardPointBankList[i];
            var before = CardPointBankList[i - 1];
            if (before.Card != null || before.ZombieCard != null)
                continue;
            if (zombieMode && seat.ZombieCard != null)
                seat.ZombieCard.MoveToCardBank(before);
            else if (!zombieMode && seat.Card != null)
                seat.Card.MoveToCardBank(before);
        }
    }

    private void Wheel()
    {
        if (LevelStaticManager.IsLevelPaused || !LevelStaticManager.IsLevelPlaying || !LevelStaticManager.IsPlantCardCanShiftState)
            return;
        float wheel = Input.MouseScrollDelta;
        if (wheel == 0)
            return;
        var held = LevelStaticManager.cardClick;
        var heldZombie = LevelStaticManager.ZombieCard;
        // With an empty hand the first seat alone decides between plants and zombies, which relies
        // on the row being packed to the left.
        if (LevelStaticManager.IsPlantOnHand && held != null)
            WheelWithPlantHeld(wheel, held);
        else if (LevelStaticManager.IsPlantOnHand && heldZombie != null)
            WheelWithZombieHeld(wheel, heldZombie);
        else if (!LevelStaticManager.IsPlantOnHand && CardPointBankList.Count > 0 && CardPointBankList[0].Card != null)
            WheelWithEmptyHand(wheel);
        else if (!LevelStaticManager.IsPlantOnHand && CardPointBankList.Count > 0 && CardPointBankList[0].ZombieCard != null)
            WheelWithEmptyHandZombies(wheel);
    }

    private void AffordableZombieCards()
    {
        zombieCandidates.Clear();
        int sun = SunManagers.Instance != null ? SunManagers.Instance.SunPoint : 0;
        foreach (var seat in CardPointBankList)
        {
            if (seat.ZombieCard != null && seat.ZombieCard.NeedSunPoint <= sun)
                zombieCandidates.Add(seat.ZombieCard);
        }
    }

    private static bool IsAffordable(ZombieCardClick card) => SunManagers.Instance != null && SunManagers.Instance.SunPoint >= card.NeedSunPoint;

    private void WheelWithZombieHeld(float wheel, ZombieCardClick held)
    {
        AffordableZombieCards();
        if (zombieCandidates.Count == 0 || CameraHasWheel())
            return;
        var heldType = held.ZombieOnHand != null ? held.ZombieOnHand.zombieType : held.zombieType;
        int i = zombieCandidates.FindLastIndex(c => c.zombieType == heldType);
        if (i < 0)
            i = 0;
        zombieCandidates[i].CancelClick();
        // A positive wheel value steps back and a negative one steps on, wrapping at the ends:
        // with three cards, index 0 goes back to 2 and index 2 goes on to 0.
        i += wheel > 0 ? -1 : 1;
        if (i >= zombieCandidates.Count)
            i = 0;
        else if (i < 0)
            i = zombieCandidates.Count - 1;
        if (IsAffordable(zombieCandidates[i]))
            zombieCandidates[i].Click();
    }

    private void WheelWithEmptyHandZombies(float wheel)
    {
        AffordableZombieCards();
        if (zombieCandidates.Count == 0 || CameraHasWheel())
            return;
        var card = wheel > 0 ? zombieCandidates[^1] : zombieCandidates[0];
        if (IsAffordable(card))
            card.Click();
    }

    private void ReadyCandidates()
    {
        candidates.Clear();
        foreach (var seat in CardPointBankList)
        {
            if (seat.Card != null && seat.Card.cardState == CardState.Ready)
                candidates.Add(seat.Card);
        }
    }

    private bool CameraHasWheel()
    {
        // While the camera may be resized, the wheel belongs to it and the card pick is dropped.
        // Callers ask this after finding candidates, so an empty list shows no tip.
        if (!LevelStaticManager.IsCanResizeCameraSize)
            return false;
        LevelStaticManager.NowLevel?.textTip?.ShowText(CameraWheelText);
        return true;
    }

    private void WheelWithPlantHeld(float wheel, CardClick held)
    {
        ReadyCandidates();
        if (candidates.Count == 0 || CameraHasWheel())
            return;
        var heldType = held.NowHandPlant != null ? held.NowHandPlant.plantType : held.plantType;
        int i = candidates.FindLastIndex(c => c.plantType == heldType);
        if (i < 0)
            i = 0;
        // The held plant has to go back first, because OnClick with a plant on hand takes back
        // instead of giving.
        candidates[i].DestroyDemandTips();
        candidates[i].DestroyThePlant();
        i += wheel > 0 ? -1 : 1;
        if (i >= candidates.Count)
            i = 0;
        else if (i < 0)
            i = candidates.Count - 1;
        if (candidates[i].cardState == CardState.Ready)
            candidates[i].OnClick();
    }

    private void WheelWithEmptyHand(float wheel)
    {
        ReadyCandidates();
        if (candidates.Count == 0 || CameraHasWheel())
            return;
        // A positive value enters the row from its right end, a negative one from its left.
        var card = wheel > 0 ? candidates[^1] : candidates[0];
        if (card.cardState == CardState.Ready)
            card.OnClick();
    }
}

/*
 * Runs one plant card from selection to planting. Start sets its price, cooldown and merge
 * partners; clicks before the battle move it between selection area and bank; in battle Update
 * cycles it through Cooling, WaitSun and Ready. A click on a ready card puts a plant on the
 * pointer, recorded in NowHandPlant and in LevelStaticManager's IsPlantOnHand and cardClick, which
 * the cards share so that one plant is held at a time. A left click drops a probe that knows this
 * card, and SuccessPlant then pays and restarts the cooldown. Seats are recorded on both sides, in
 * onCardPoint and in the seat's own fields.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// A plant seed card. Before the battle a click moves it between the selection area and the seed
/// bank; in battle it cools down, waits for the sun it costs, and on a click puts a copy of its
/// plant on the pointer, which a left click on the lawn tries to plant through a placement probe.
/// </summary>
public sealed class CardClick : Component
{
    /// <summary>
    /// Length of both slides, into the bank and back; the IsCanClick lock lasts until the slide
    /// completes.
    /// </summary>
    public const float MoveTime = 0.25f;

    /// <summary>Shows the cooldown numbers of every card and tool; F3 and an option button invert it.</summary>
    public static bool IsShowCardCd;

    /// <summary>
    /// This and the placement flags below are not tested by the card itself; ManagerSend copies
    /// them to the plant it hands out.
    /// </summary>
    public bool IsWlitSurvive;
    public bool IsWasteLandSurvive;
    public bool IsWaterSurvive;
    public bool IsOnlyWaterSurvive;
    public bool IsCannotPlantOnWater;
    public bool IsRoofSurvive;
    public bool IsVenomSurvive;
    public bool IsFogSurvive;
    public bool IsFly;
    public bool IsOccupiedCell = true;
    public bool IsMyceliumSurvive;
    /// <summary>
    /// Read by Start after CardLevelStart may have set it: the price becomes 0 and waiting for sun
    /// ends at the first check.
    /// </summary>
    public bool IsFreeSunPoint;
    public bool IsDestroySelfAfterSuccessPlant;
    public bool IsNoCooling;
    /// <summary>
    /// A plant kind the held plant may go onto besides AddPlantTypes; None means there is no such
    /// base.
    /// </summary>
    public PlantType BasePlantType = PlantType.None;

    /// <summary>The plant kinds this card's plant may go onto; the same list object goes to every plant it hands out.</summary>
    public List<PlantType> AddPlantTypes = [];

    public string PlantDemandTips = "";
    /// <summary>
    /// Change it through the ShiftTo methods, which switch the card's look as well. After a direct
    /// write, clear IsRefreshCardState so that StateUpdate applies the look.
    /// </summary>
    public CardState cardState = CardState.Cooling;
    public PlantType plantType;
    public GameObject? Card;
    public GameObject? BlackCard;
    public GameObject? MainCard;
    public Image? CardGravy;
    public AudioSource? NoEnoughSunAudio;
    public Label? NeedSunPointShowText;
    public string PlacePlantJudgmentObject = "";
    public GameObject? RemovePoint;
    public GameObject? ParentBank;
    public CardPoint? onCardPoint;
    public bool IsCardBeChoosen;
    /// <summary>
    /// Full cooldown. Start scales it by the level's factor and then by skills, so the value set on
    /// the card is a base value.
    /// </summary>
    public float cdTime = 3;
    /// <summary>
    /// Time cooled so far, counting up to cdTime. ShiftToCooling does not reset it, so it has to be
    /// back at 0 before the next cooldown starts.
    /// </summary>
    public float cdTimer;
    public Label? CardCdText;
    public List<PlantPrefab> PlantPrefabs = [];
    public Plant? NowHandPlant;
    public GameObject? Choosing;
    /// <summary>
    /// Overwritten in Start from the plant kind. It can be negative: a PuffShroom with its second
    /// skill costs -25.
    /// </summary>
    public int NeedSunPoint;
    public AudioSource? ChoosePlantCardAudioSource;
    public bool IsCanClick = true;
    public bool IsRefreshCardState;

    /// <summary>UI draw order of a card sitting in the bank and of one in the selection area.</summary>
    public int BankSortOrder;
    public int SelectionSortOrder;

    /// <summary>
    /// These three remember what the labels last showed. Their start values match no real reading,
    /// and NaN equals nothing, so the first update writes the text.
    /// </summary>
    private int shownSunPoint = int.MinValue;
    private int shownCdSeconds = int.MinValue;
    private float shownCdTime = float.NaN;

    /// <summary>
    /// The order counts: CardLevelStart may make the card free before the price is read, and the
    /// level factor scales cdTime before skills add or take fixed seconds. A base of 30 with factor
    /// 0.5 and 5 seconds off gives 10, not 12.5.
    /// </summary>
    protected override void Start()
    {
        Card ??= GameObject;
        CardLevelStart();
        CardCoolingCarry();
        NeedSunPoint = IsFreeSunPoint ? 0 : GetTargetPlantTypeNeedSunPoint(plantType);
        PlantCardSkillStart();
    }

    private void CardLevelStart()
    {
        if (LevelStaticManager.NowGameMode == GameMode.Puzzle && IsIndestructiblePuzzle())
        {
            // These puzzles start the card ready, with no first cooldown. The large timer value is
            // cleared by CardReadyUpdata once it is seen to reach cdTime.
            ShiftToReady();
            cdTimer += 999;
        }
        else if (LevelStaticManager.NowGameMode == GameMode.MiniGame
                 && LevelStaticManager.MiniGame is MiniGame.KnockOnTheJar_Random or MiniGame.KnockOnTheJar_Endless)
        {
            // Starts the timer at the unscaled full time, as CardCoolingCarry runs later. With a
            // factor of 1 the first cooling update already ends the cooldown.
            cdTimer = cdTime;
        }
        else if (LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel)
        {
            IsFreeSunPoint = true;
            IsNoCooling = true;
        }
    }

    private void CardCoolingCarry()
    {
        // The custom level takes its factor from the player-set multiplier times 4; other play
        // uses the level's strength value.
        float factor = LevelStaticManager.MiniGame == MiniGame.CustomizeLevel
            ? CardCdSet.CardCdMagnification * 4
            : LevelStaticManager.plantCardCdStrength;
        cdTime *= factor;
    }

    /// <summary>
    /// Meant to run once per card: it changes cdTime and AddPlantTypes in place, so a second run
    /// would apply the bonuses again and list partners twice, which also doubles their hint
    /// markers.
    /// </summary>
    private void PlantCardSkillStart()
    {
        if (Calculation.IsIZ())
        {
            // No skill counts in I-Zombie play, so the tombstone mushroom keeps no merge partners.
            if (plantType == PlantType.SpramlersShroom)
                AddPlantTypes.Clear();
            return;
        }
        switch (plantType)
        {
            case PlantType.Tallnut when TechTreeStaticManager.TallnutSkill_1:
                cdTime -= 6;
                break;
            case PlantType.SnowPea when TechTreeStaticManager.SnowPeaSkill_1:
                cdTime -= 5;
                break;
            case PlantType.CherryBomb when TechTreeStaticManager.CherryBombSkill_2:
                cdTime -= 5;
                break;
            case PlantType.CorrodeDecomposer when TechTreeStaticManager.CorrodeDecomposerSkill_3:
                cdTime -= 12;
                break;
            case PlantType.CleanseNarcissus when TechTreeStaticManager.CleanseNarcissusSkill_2:
                IsWlitSurvive = true;
                IsWasteLandSurvive = true;
                cdTime -= 5;
                break;
            case PlantType.SpramlersShroom:
                // The skills add up, so with the three of them the cooldown grows by 12 + 20 + 6 =
                // 38. Without the second skill the preset merge partners are dropped.
                if (TechTreeStaticManager.SpramlersShroomSkill_1)
                    cdTime += 12;
                if (TechTreeStaticManager.SpramlersShroomSkill_2)
                    cdTime += 20;
                else
                    AddPlantTypes.Clear();
                if (TechTreeStaticManager.SpramlersShroomSkill_3)
                    cdTime += 6;
                break;
            case PlantType.PuffShroom:
                if (TechTreeStaticManager.HypnoShroomSkill_3)
                    AddPlantTypes.Add(PlantType.HypnoShroom);
                if (TechTreeStaticManager.SunShroomSkill_1)
                    AddPlantTypes.Add(PlantType.SunShroom);
                // The first two PuffShroom skills cancel out in cooldown: -3 and +3 leave cdTime
                // as it was.
                if (TechTreeStaticManager.PuffShroomSkill_1)
                    cdTime -= 3;
                if (TechTreeStaticManager.PuffShroomSkill_2)
                    cdTime += 3;
                if (TechTreeStaticManager.FumeShroomSkill_3)
                    AddPlantTypes.Add(PlantType.FumeShroom);
                break;
            case PlantType.SunShroom when TechTreeStaticManager.SunShroomSkill_2:
                AddPlantTypes.Add(PlantType.SunShroom);
                break;
            case PlantType.UndeadBlossom when TechTreeStaticManager.UndeadBlossomSkill_3:
                AddPlantTypes.Add(PlantType.UndeadBlossom);
                break;
            case PlantType.HypnoShroom:
                if (TechTreeStaticManager.HypnoShroomSkill_1)
                    cdTime *= 0.6f;
                if (TechTreeStaticManager.HypnoShroomSkill_4)
                    AddPlantTypes.Add(PlantType.HypnoShroom);
                break;
            case PlantType.DoomShroom:
                // Both factors apply when both skills are held: 1.4 times 0.6 leaves 0.84 of the
                // cooldown.
                if (TechTreeStaticManager.DoomShroomSkill_1)
                    cdTime *= 1.4f;
                if (TechTreeStaticManager.DoomShroomSkill_2)
                    cdTime *= 0.6f;
                break;
            case PlantType.RedDemonEquinoxFlower when TechTreeStaticManager.RedDemonEquinoxFlowerSkill_3:
                cdTime *= 1.2f;
                break;
            case PlantType.ShiftNut when TechTreeStaticManager.ShiftNutSkill_5:
                AddPlantTypes.Add(PlantType.ShiftNut);
                break;
        }
    }

    /// <summary>The sun a plant kind costs from a card.</summary>
    public static int GetTargetPlantTypeNeedSunPoint(PlantType TargetPlantType)
    {
        // Skill prices are switched off in I-Zombie play, as the cooldown skills are. A kind
        // without an arm below costs 0, so a new plant needs an entry here or its card is free.
        bool skills = !Calculation.IsIZ();
        return TargetPlantType switch
        {
            PlantType.PotatoMine or PlantType.SunShroom or PlantType.LilyPad => 25,
            PlantType.SunFlower or PlantType.Wallnut or PlantType.Plantern or PlantType.HypnoShroom => 50,
            PlantType.PeaShooter or PlantType.CleanseNarcissus or PlantType.BombWallnut or PlantType.NewBornFlower
                or PlantType.RandomPlantPresent or PlantType.IceShroom or PlantType.ShiftNut or PlantType.GhostLantern
                or PlantType.RedJar => 75,
            PlantType.Cabbagepult or PlantType.Cornpult or PlantType.SoulDevouringMushroom or PlantType.SorrowPhantom
                or PlantType.CorrodeDecomposer or PlantType.FumeShroom => 100,
            PlantType.Tallnut or PlantType.TwinsSunFlower or PlantType.DoomShroom or PlantType.EquinoxFlower => 125,
            PlantType.Chomper or PlantType.CherryBomb or PlantType.Tumbleweed or PlantType.Cactus or PlantType.AloeGunner
                or PlantType.PseudoStoneLotusPult or PlantType.UndeadBlossom or PlantType.Magnetshroom => 150,
            PlantType.DoubleShooter or PlantType.Torchwood or PlantType.SpramlersShroom => 175,
            PlantType.SnowPea => 200,
            PlantType.PotatoSapper or PlantType.EmberFlowers or PlantType.GhostPumpkin or PlantType.MycenaChlorophos => 225,
            PlantType.FireShooter or PlantType.RedDemonEquinoxFlower => 250,
            PlantType.GatlingPea or PlantType.WeirdCold => 325,
            PlantType.MirabilisJalapa => skills && TechTreeStaticManager.MirabilisJalapaSkill_1 ? 175 : 225,
            PlantType.PuffShroom => skills && TechTreeStaticManager.PuffShroomSkill_2 ? -25 : 0,
            PlantType.Gravebuster => skills && TechTreeStaticManager.GravebusterSkill_1 ? 0 : 50,
            PlantType.GloomShroom => skills && TechTreeStaticManager.GhostLanternSkill_1 ? 175 : 250,
            PlantType.Coffeebean => skills && TechTreeStaticManager.CoffeebeanSkill_1 ? 0 : 50,
            _ => 0,
        };
    }

    /// <summary>
    /// After Start this includes the level factor and the skills; before it, the bare base value.
    /// </summary>
    public float GetCardCoolingCdTime() => cdTime;

    protected override void Update()
    {
        // Every card sees the right click, but DestroyThePlant acts for the holder alone. It comes
        // before the holding test, so a plant just taken back is neither moved nor planted in the
        // same frame.
        if (Input.GetMouseButtonDown(1) && LevelStaticManager.IsPlantOnHand)
            OnClick();
        // Pausing makes this false, so the held plant stops following the pointer and clicks on
        // the lawn place nothing.
        bool holding = !LevelStaticManager.IsLevelPaused && LevelStaticManager.IsLevelPlaying && IsHolding;
        if (holding && Input.GetMouseButtonDown(0))
            ClickCell();
        else if (holding)
            NowHandPlant!.Transform.Position = PointerWorld();
        CardCdShowUpdate();
        // DestroyThePlant requires this object to be active, so a plant can be taken back only
        // after an Update has switched it on.
        Choosing?.SetActive(NowHandPlant != null);
        if (NeedSunPointShowText != null && shownSunPoint != NeedSunPoint)
        {
            shownSunPoint = NeedSunPoint;
            NeedSunPointShowText.Text = NeedSunPoint.ToString(CultureInfo.InvariantCulture);
        }
        StateUpdate();
    }

    /// <summary>
    /// The new copy, the held plant and the placement probe share this point, with z at 0.
    /// </summary>
    private static Vector3 PointerWorld()
    {
        var p = Input.MouseWorldPosition;
        return new Vector3(p.X, p.Y, 0);
    }

    private void ClickCell()
    {
        // Nothing is paid here. The probe is given this card and reports back through
        // SuccessPlant, so a refused cell leaves sun and cooldown untouched.
        var probe = Instantiate(PlacePlantJudgmentObject, PointerWorld());
        var judgment = probe?.GetComponent<PlacePlant>();
        if (judgment != null)
            judgment.CardClick = this;
    }

    private void CardCdShowUpdate()
    {
        if (CardCdText == null)
            return;
        bool show = LevelStaticManager.IsPlantCardCanShiftState && IsShowCardCd && cardState == CardState.Cooling;
        // The cast cuts the fraction, so 2.9 shows as 2; the number is time elapsed, not time
        // left. -1 stands for a hidden text.
        int seconds = show ? (int)cdTimer : -1;
        // The text is rebuilt only when the whole seconds or the full time change, not every frame.
        if (seconds == shownCdSeconds && cdTime == shownCdTime)
            return;
        shownCdSeconds = seconds;
        shownCdTime = cdTime;
        CardCdText.Text = show ? seconds.ToString(CultureInfo.InvariantCulture) + "/" + PropSlotShow.Seconds(cdTime) : "";
    }

    private void StateUpdate()
    {
        // The cooldown stands still while the level is paused, is not yet playing or has not
        // released the cards.
        if (LevelStaticManager.IsLevelPaused || !LevelStaticManager.IsLevelPlaying || !LevelStaticManager.IsPlantCardCanShiftState)
            return;
        // Applies the look of the starting state once, on the first frame the cards are released,
        // and again whenever the flag is cleared.
        if (!IsRefreshCardState)
        {
            IsRefreshCardState = true;
            ApplyStateLook();
        }
        // One state's step runs per frame; a shift made inside it is carried on by the new state's
        // step in the next frame.
        switch (cardState)
        {
            case CardState.Cooling:
                CardCoolingUpdata();
                break;
            case CardState.WaitSun:
                CardWaitSunUpdata();
                break;
            case CardState.Ready:
                CardReadyUpdata();
                break;
        }
    }

    private void ApplyStateLook()
    {
        switch (cardState)
        {
            case CardState.Cooling:
                ShiftToCooling();
                break;
            case CardState.WaitSun:
                ShiftToWaitSun();
                break;
            case CardState.Ready:
                ShiftToReady();
                break;
        }
    }

    private void CardCoolingUpdata()
    {
        if (IsNoCooling)
        {
            // Filling the timer lets the code below run on to its normal end: it passes cdTime, is
            // reset to 0 and shifts to WaitSun again.
            cdTimer = cdTime;
            ShiftToWaitSun();
        }
        cdTimer += Time.DeltaTime;
        // The shade shrinks as the card cools: at 2.5 of 10 seconds it covers 0.75 of the card.
        if (CardGravy != null)
            CardGravy.FillAmount = (cdTime - cdTimer) / cdTime;
        if (cdTimer >= cdTime)
        {
            cdTimer = 0;
            ShiftToWaitSun();
        }
        // Added after the check, so the cooldown ends on the next update. There the timer is reset
        // and raised once more, and that leftover is cleared by CardWaitSunUpdata or
        // CardReadyUpdata.
        if (WriterMode.IsNoCooling)
            cdTimer += 999;
    }

    private void CardWaitSunUpdata()
    {
        if (IsFreeSunPoint)
            ShiftToReady();
        // Clears a timer left full by the no-cooling mode; otherwise the next cooldown would be
        // over as soon as it began.
        if (cdTimer >= cdTime)
            cdTimer = 0;
        if (SunPoint() >= NeedSunPoint)
            ShiftToReady();
    }

    private void CardReadyUpdata()
    {
        if (cdTimer >= cdTime)
            cdTimer = 0;
        // Sun spent elsewhere can drop a ready card back to waiting, without a new cooldown.
        if (SunPoint() < NeedSunPoint)
            ShiftToWaitSun();
    }

    /// <summary>
    /// Without a manager the sun counts as 0, so cards that cost 0 or less can still become ready.
    /// </summary>
    private static int SunPoint() => SunManagers.Instance != null ? SunManagers.Instance.SunPoint : 0;

    /// <summary>
    /// Shows the dark card with the cooldown shade. WaitSun keeps the dark card without the shade,
    /// and Ready shows the bright one.
    /// </summary>
    public void ShiftToCooling()
    {
        cardState = CardState.Cooling;
        MainCard?.SetActive(false);
        BlackCard?.SetActive(true);
        CardGravy?.GameObject.SetActive(true);
    }

    public void ShiftToWaitSun()
    {
        cardState = CardState.WaitSun;
        MainCard?.SetActive(false);
        BlackCard?.SetActive(true);
        CardGravy?.GameObject.SetActive(false);
    }

    public void ShiftToReady()
    {
        cardState = CardState.Ready;
        MainCard?.SetActive(true);
        BlackCard?.SetActive(false);
        CardGravy?.GameObject.SetActive(false);
    }

    /// <summary>The card's click: before the battle it moves the card, in battle it gives or takes back the plant.</summary>
    public void OnClick()
    {
        // A tool in use blocks the click altogether, including the taking back of a held plant.
        if (LevelStaticManager.IsUsingShovel || LevelStaticManager.IsUsingGlovel || LevelStaticManager.IsUsingSecondProp)
            return;
        // With a plant on hand, a click on a card means take back. On a card that is not the
        // holder, DestroyThePlant does nothing, so the plant stays.
        if (LevelStaticManager.IsPlantOnHand)
        {
            DestroyDemandTips();
            DestroyThePlant();
            return;
        }
        if (!LevelStaticManager.IsLevelPlaying)
        {
            MoveBeforeLevel();
            return;
        }
        // The sun is checked again because cardState dates from the last update, and another
        // planting may have spent sun since. A cooling card plays the refusal sound too.
        if (cardState == CardState.Ready && SunPoint() >= NeedSunPoint)
            ChooseThisCard();
        else
            NoEnoughSunAudio?.Play();
    }

    /// <summary>
    /// Unlike OnClick it does not look at the tools, so a plant can be taken back while one is in
    /// use.
    /// </summary>
    public void CancelClick()
    {
        DestroyDemandTips();
        DestroyThePlant();
    }

    /// <summary>
    /// The plant on the pointer is this card's. A plant taken back keeps its card's <see cref="NowHandPlant"/>
    /// for the 0.05 s it takes to go; if another card gives a plant meanwhile, the hand is that card's alone.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(NowHandPlant))]
    public bool IsHolding => LevelStaticManager.IsPlantOnHand && LevelStaticManager.cardClick == this && NowHandPlant != null;

    /// <summary>Takes back the plant this card put on the pointer; it is gone 0.05 s later.</summary>
    public void DestroyThePlant()
    {
        if (Choosing == null || !Choosing.ActiveSelf || !IsHolding)
            return;
        NowHandPlant.DeleteThePlant();
        // Cleared at once, though the plant is still on its way out, so another card can give its
        // plant right away.
        LevelStaticManager.IsPlantOnHand = false;
    }

    private void ChooseThisCard()
    {
        // NowHandPlant is still set while a returned plant goes, which keeps this card from giving
        // a second one in that time.
        if (NowHandPlant != null || LevelStaticManager.IsPlantOnHand)
            return;
        PlayChoosePlantCardAudio();
        AddPlantOnHand();
    }

    private void AddPlantOnHand()
    {
        if (LevelStaticManager.IsLevelPaused || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsPlantOnHand)
            return;
        // -1 is passed because the plant comes from a card and there is no lawn plant to skip.
        DemandTips(-1);
        // The first entry of the matching kind wins if the list holds several.
        var prefab = PlantPrefabs.Find(p => p.plantType == plantType);
        if (prefab is null)
        {
            Log.Info("Cannot find Plant Prefab in list.");
            return;
        }
        var copy = Instantiate(prefab.Template, PointerWorld());
        var plant = copy?.GetComponent<Plant>();
        if (plant == null)
        {
            Log.Info("Cannot find Plant Prefab in list.");
            // A copy without a Plant component is of no use as a held plant, so it is removed at
            // once and the hand stays empty.
            if (copy != null)
                DestroyImmediate(copy);
            return;
        }
        // IsHolding needs these three together; with one left out, the plant would neither follow
        // the pointer nor be taken back.
        LevelStaticManager.IsPlantOnHand = true;
        NowHandPlant = plant;
        LevelStaticManager.cardClick = this;
        ManagerSend(NowHandPlant);
    }

    /// <summary>Marks every lawn plant the held plant may go onto; the glove passes its own plant's number to skip it.</summary>
    public void DemandTips(int IgnorePlantNumbering)
    {
        if (BasePlantType == PlantType.None && AddPlantTypes.Count == 0)
            return;
        var level = LevelStaticManager.NowLevel;
        // With no level or no marker set, the card works without hints.
        if (level == null || PlantDemandTips.Length == 0)
            return;
        // Gathered once and searched again for each kind. A kind listed twice gets two markers on
        // the same plant.
        var plants = level.GetComponentsInChildren<Plant>();
        if (BasePlantType != PlantType.None)
            MarkPlants(plants, BasePlantType, IgnorePlantNumbering);
        foreach (var type in AddPlantTypes)
            MarkPlants(plants, type, IgnorePlantNumbering);
    }

    private void MarkPlants(List<Plant> plants, PlantType type, int ignore)
    {
        foreach (var plant in plants)
        {
            // The marker is made a child of the lawn plant, which is how DestroyDemandTips finds
            // it under the level.
            if (plant.plantType == type && plant.ThisNumber != ignore && plant != NowHandPlant)
                Instantiate(PlantDemandTips, plant.Transform.Position, plant.Transform);
        }
    }

    /// <summary>Removes every hint marker on the lawn, whoever put it there.</summary>
    public void DestroyDemandTips()
    {
        // The same test as in DemandTips: a card that puts up no markers skips the search.
        if (BasePlantType == PlantType.None && AddPlantTypes.Count == 0)
            return;
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return;
        foreach (var annex in level.GetComponentsInChildren<Annex>())
        {
            if (annex.IsDemandAnnex)
                annex.DestroyTheAnnex();
        }
    }

    /// <summary>
    /// Sends the card's current flags to the held plant again, for use after they change; with an
    /// empty hand nothing happens.
    /// </summary>
    public void ManagerSend() => ManagerSend(NowHandPlant);

    /// <summary>Gives a plant this card's placement flags and its list of plants it may go onto.</summary>
    public void ManagerSend(Plant? TargetPlant)
    {
        if (TargetPlant == null)
            return;
        // A new placement flag on the card has to be copied here too, or the plant keeps its own
        // value.
        TargetPlant.IsWlitSurvive = IsWlitSurvive;
        TargetPlant.IsWasteLandSurvive = IsWasteLandSurvive;
        TargetPlant.IsWaterSurvive = IsWaterSurvive;
        TargetPlant.IsOnlyWaterSurvive = IsOnlyWaterSurvive;
        TargetPlant.IsCannotPlantOnWater = IsCannotPlantOnWater;
        TargetPlant.IsRoofSurvive = IsRoofSurvive;
        TargetPlant.IsVenomSurvive = IsVenomSurvive;
        TargetPlant.IsFogSurvive = IsFogSurvive;
        TargetPlant.IsFly = IsFly;
        TargetPlant.IsOccupiedCell = IsOccupiedCell;
        TargetPlant.IsMyceliumSurvive = IsMyceliumSurvive;
        TargetPlant.AddPlantTypes = AddPlantTypes;
    }

    /// <summary>Called by the placement probe once the cell holds the plant: pays, and starts the cooldown.</summary>
    public void SuccessPlant()
    {
        // The price is handed over as it is, so a cost of -25 arrives as a negative reduction.
        SunManagers.Instance?.ReduceSunPoint(NeedSunPoint);
        DestroyDemandTips();
        // The sun is already paid here, but the card skips its cooldown and is kept even when
        // marked to destroy itself.
        if (LevelStaticManager.NowGameMode == GameMode.Puzzle && IsIndestructiblePuzzle() && LevelStaticManager.IsIndestructiblePlantingPlant)
            return;
        ShiftToCooling();
        if (IsDestroySelfAfterSuccessPlant)
            Destroy(Card);
    }

    /// <summary>
    /// Compares enum positions, so a puzzle inserted between the two named values counts as
    /// indestructible as well.
    /// </summary>
    private static bool IsIndestructiblePuzzle() =>
        LevelStaticManager.Puzzle >= Puzzle.Indestructible_DayLevel && LevelStaticManager.Puzzle <= Puzzle.DesertPlagueRevenge;

    public void PlayChoosePlantCardAudio() => ChoosePlantCardAudioSource?.Play();

    private void MoveBeforeLevel()
    {
        // A card still sliding into the bank cannot be sent back until it arrives.
        if (IsCardBeChoosen && IsCanClick)
        {
            IsCardBeChoosen = false;
            // The seat is emptied before MoveToPrimary runs, because the gap closing there looks
            // for empty seats. onCardPoint itself keeps pointing to the old seat.
            if (onCardPoint != null)
            {
                onCardPoint.Card = null;
                onCardPoint.HasCard = false;
                onCardPoint.ZombieCard = null;
            }
            IsCanClick = false;
            MoveToPrimary();
        }
        else if (!IsCardBeChoosen && IsBankHasSeat())
        {
            IsCanClick = false;
            MoveToCardBank(null);
            IsCardBeChoosen = true;
            // With null as its target, MoveToCardBank picks a seat but does not mark it, so both
            // sides are joined here.
            if (onCardPoint != null)
            {
                onCardPoint.Card = this;
                onCardPoint.HasCard = true;
            }
        }
    }

    /// <summary>
    /// Tests HasCard, not Card, so the two must be kept in step. Without a published list there is
    /// no free seat.
    /// </summary>
    private static bool IsBankHasSeat() => LevelStaticManager.CardPointBankList?.Exists(p => !p.HasCard) ?? false;

    /// <summary>Slides the card into the bank: to the given seat, or to the first free one.</summary>
    public void MoveToCardBank(CardPoint? TargetCardPoint)
    {
        if (plantType == PlantType.None)
        {
            Log.Info("You cannot choose a empty card.");
            return;
        }
        IsCanClick = false;
        CardPoint? target;
        if (TargetCardPoint != null)
        {
            // The old seat is freed before the new one is taken, so one gap-closing pass can pull
            // the next card into it. The branch without a target leaves the old seat alone, since
            // it may hold another card by then.
            if (onCardPoint != null)
            {
                onCardPoint.Card = null;
                onCardPoint.HasCard = false;
            }
            TargetCardPoint.Card = this;
            TargetCardPoint.HasCard = true;
            target = TargetCardPoint;
        }
        else
        {
            target = LevelStaticManager.CardPointBankList?.Find(p => !p.HasCard);
            if (target == null)
                return;
        }
        onCardPoint = target;
        var card = Card ?? GameObject;
        // Gap closing can move a card several seats in a row; ending the earlier slide leaves just
        // the one to the final seat.
        card.Transform.KillTweens();
        card.Transform.SetParent(ParentBank?.Transform);
        // The lock and the bank's draw order wait for arrival, so the card keeps its former order
        // during the slide.
        card.Transform.MoveTo(target.Transform.Position, MoveTime).OnComplete(() =>
        {
            IsCanClick = true;
            SetSortOrder(BankSortOrder);
        });
    }

    private void MoveToPrimary()
    {
        if (plantType == PlantType.None)
        {
            Log.Info("You cannot choose a empty card.");
            return;
        }
        var card = Card ?? GameObject;
        card.Transform.KillTweens();
        card.Transform.SetParent(RemovePoint?.Transform);
        // Without a RemovePoint the card slides to where it already is, so the completion step
        // still unlocks it.
        var home = RemovePoint != null ? RemovePoint.Transform.Position : card.Transform.Position;
        card.Transform.MoveTo(home, MoveTime).OnComplete(() => IsCanClick = true);
        var bank = LevelStaticManager.NowLevel?.GetComponentInChildren<CardChooseBank>();
        if (bank != null)
        {
            // One pass moves a card by one seat at most, so as many passes as seats are enough to
            // pack the row.
            for (int i = 0; i < bank.CardPointBankList.Count; i++)
                bank.ResetAllCardPosition();
        }
        SetSortOrder(SelectionSortOrder);
    }

    // A card in the bank draws under the selection area's cards; one on its way back draws over it.
    private void SetSortOrder(int order)
    {
        var element = (Card ?? GameObject).GetComponent<UIElement>();
        if (element != null)
            element.SortOrder = order;
    }
}

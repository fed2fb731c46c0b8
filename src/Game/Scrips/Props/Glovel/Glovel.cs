using System.Globalization;

namespace Game;

/// <summary>
/// The glove: W or its slot takes it in hand, a left click chooses a plant of the lawn, a second
/// left click moves it to another cell or merges it with a fitting plant there. A finished move
/// cools for 10 s; in the jar levels it has five uses instead, and in the random and eating games
/// it is ready again at once.
/// </summary>
public sealed class Glovel : Component
{
    public const float DefaultCoolingTime = 10;
    public const int JarUseTimes = 5;
    public const string UseTimesLimitPrefix = "次数限制 : ";

    public GameObject? glovelImage;
    public GameObject? glovelPoint;
    public string Judgment = "";
    public string SetPoint = "";
    public GameObject? ChooseAudio;
    public GameObject? PlaceAudio;
    public Image? image;
    public AudioSource? source;
    public AudioSource? ExitAudio;
    public Label? PropCdText;
    public Label? UseTimesLimitText;

    /// <summary>The glove's picture in the slot, dimmed while the glove is out of it.</summary>
    public Image? SlotPicture;

    public bool HadTargetPlant;
    public Plant? TargetPlant;
    public Annex? annex;
    public PlantType SubspeciesPlantType = PlantType.None;
    public bool IsReady = true;
    public float CoolingTime = DefaultCoolingTime;
    public float CoolingTimer;
    public int UseTimes = -1;
    public bool IsLimitUseTimes;

    /// <summary>Counts the times the glove was taken in hand; a click's probe belongs to one of them.</summary>
    public int PickUpNumber { get; private set; }

    protected override void Start()
    {
        // The held glove draws over the plants and zombies it is carried across.
        SetImageLayer("prop");
        CoolingTime = PropSlotShow.Multiplied(CoolingTime);
        UseTimesLimitStart();
        ShowUseTimes();
    }

    public void UseTimesLimitStart()
    {
        if (Calculation.IsJarLevel())
        {
            IsLimitUseTimes = true;
            UseTimes = JarUseTimes;
        }
    }

    protected override void Update()
    {
        PropCdTimeShowUpdate();
        glovelFollowUpdate();
        MouseDownToChoosePlant();
        if (Input.GetKeyDown(Key.W))
            OnClick();
        if (Input.GetMouseButtonDown(1) && LevelStaticManager.IsUsingGlovel)
            Cancel();
        CoolingUpdate();
        if (SlotPicture != null)
            SlotPicture.Color = LevelStaticManager.IsUsingGlovel ? new Color(1, 1, 1, 0.35f) : Color.White;
    }

    private void PropCdTimeShowUpdate() => PropSlotShow.CdText(PropCdText, !IsReady && !IsSpent, CoolingTimer, CoolingTime);

    private bool IsSpent => IsLimitUseTimes && UseTimes <= 0;

    private void glovelFollowUpdate()
    {
        if (glovelImage != null && LevelStaticManager.IsUsingGlovel && !LevelStaticManager.IsUsingShovel && !LevelStaticManager.IsPlantOnHand
            && PropSlotShow.IsLevelRunning)
            glovelImage.Transform.Position = PropSlotShow.PointerWorld();
    }

    /// <summary>W and the slot's button: take the glove in hand, or put it back.</summary>
    public void OnClick()
    {
        if (LevelStaticManager.IsLevelPaused || !LevelStaticManager.IsLevelPlaying)
            return;
        if (!IsReady)
        {
            source?.Play();
            return;
        }
        if (LevelStaticManager.IsUsingShovel || LevelStaticManager.IsPlantOnHand || LevelStaticManager.IsUsingSecondProp)
            return;
        if (LevelStaticManager.IsUsingGlovel)
        {
            Cancel();
            return;
        }
        PlaceAudio?.SetActive(false);
        ChooseAudio?.SetActive(true);
        LevelStaticManager.IsUsingGlovel = true;
        PickUpNumber++;
        glovelImage?.SetActive(true);
        if (glovelImage != null)
            glovelImage.Transform.Position = PropSlotShow.PointerWorld();
    }

    private void MouseDownToChoosePlant()
    {
        if (!PropSlotShow.IsLawnClick || LevelStaticManager.IsPlantOnHand || LevelStaticManager.IsUsingShovel
            || !LevelStaticManager.IsUsingGlovel || !PropSlotShow.IsLevelRunning)
            return;
        var probe = Instantiate(HadTargetPlant ? SetPoint : Judgment, PropSlotShow.PointerWorld());
        if (probe == null)
            return;
        if (probe.GetComponent<GlovelClickJudgment>() is { } choose)
        {
            choose.glovel = this;
            choose.PickUp = PickUpNumber;
        }
        if (probe.GetComponent<GlovelPlacePlant>() is { } place)
        {
            place.glovel = this;
            place.PickUp = PickUpNumber;
        }
    }

    /// <summary>
    /// True while the glove is still in the hand it was in when a probe was made. A probe judges on the
    /// next physics step, so a glove put back (and perhaps taken again) meanwhile must not act on it.
    /// </summary>
    public bool IsStillHeld(int pickUp) => LevelStaticManager.IsUsingGlovel && pickUp == PickUpNumber;

    /// <summary>Ends the hand: after a finished move (the cooldown and a use are spent) or after a cancel.</summary>
    public void FinishChangeCell(bool PlayAudio)
    {
        ChooseAudio?.SetActive(false);
        LevelStaticManager.IsUsingGlovel = false;
        ParkImage();
        if (!PlayAudio)
        {
            DeleteSubspeciesTips();
            return;
        }
        IsReady = false;
        PlaceAudio?.SetActive(true);
        DeleteSubspeciesTips();
        if (IsLimitUseTimes && UseTimes > 0)
            UseTimes--;
        ShowUseTimes();
    }

    /// <summary>Puts the glove back: no cooldown and no use is spent.</summary>
    public void Cancel()
    {
        ExitAudio?.Play();
        LevelStaticManager.IsUsingGlovel = false;
        ParkImage();
        FinishChangeCell(false);
        TargetPlant = null;
        if (annex != null)
            annex.DestroyTheAnnex();
        annex = null;
        HadTargetPlant = false;
        PlaceAudio?.SetActive(false);
        ChooseAudio?.SetActive(false);
    }

    /// <summary>The move or merge is done: the marker goes and the glove returns to its slot.</summary>
    public void Finish()
    {
        if (annex != null)
            annex.DestroyTheAnnex();
        annex = null;
        TargetPlant = null;
        HadTargetPlant = false;
        FinishChangeCell(true);
    }

    private void CoolingUpdate()
    {
        if (!LevelStaticManager.IsPlantCardCanShiftState)
            return;
        if (IsSpent)
        {
            PropSlotShow.Fill(image, 1);
            CoolingTimer = 0;
            IsReady = false;
            return;
        }
        if (IsReady)
        {
            PropSlotShow.Fill(image, 0);
            CoolingTimer = 0;
            return;
        }
        SpecialCdUpdate();
        PropSlotShow.Fill(image, (CoolingTime - CoolingTimer) / CoolingTime);
        CoolingTimer += Time.DeltaTime;
        if (CoolingTimer >= CoolingTime)
        {
            PropSlotShow.Fill(image, 0);
            CoolingTimer = 0;
            IsReady = true;
        }
    }

    /// <summary>In the random game, the eating game and the jar levels a move needs no cooldown.</summary>
    public void SpecialCdUpdate()
    {
        if (LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame is MiniGame.RandomGame or MiniGame.EatEatEat
                or MiniGame.KnockOnTheJar or MiniGame.KnockOnTheJar_Random or MiniGame.TheJarMaze or MiniGame.KnockOnTheJar_Endless)
            CoolingTimer = CoolingTime;
    }

    /// <summary>Clears the merge marks that the partner kind's cards put on the lawn.</summary>
    public void DeleteSubspeciesTips()
    {
        if (SubspeciesPlantType != PlantType.None && LevelStaticManager.NowLevel is { } level)
        {
            foreach (var card in level.GetComponentsInChildren<CardClick>(true))
            {
                if (card.plantType == SubspeciesPlantType)
                    card.DestroyDemandTips();
            }
        }
        SubspeciesPlantType = PlantType.None;
    }

    private void ShowUseTimes()
    {
        if (UseTimesLimitText != null)
            UseTimesLimitText.Text = IsLimitUseTimes ? UseTimesLimitPrefix + UseTimes.ToString(CultureInfo.InvariantCulture) : "";
    }

    private void ParkImage()
    {
        if (glovelImage == null)
            return;
        if (glovelPoint != null)
            glovelImage.Transform.Position = glovelPoint.Transform.Position;
        glovelImage.SetActive(false);
    }

    private void SetImageLayer(string layer)
    {
        if (glovelImage?.GetComponent<SpriteRenderer>() is { } look)
            look.SortingLayerName = layer;
    }
}

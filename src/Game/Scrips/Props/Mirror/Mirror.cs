namespace Game;

/// <summary>
/// The mirror: E takes it in hand, a left click chooses a plant of the lawn and a second one a
/// cell, where the clone effect makes a fresh copy of that plant for free. Each clone sets the
/// next cooldown from the cloned plant's sun cost and card cooldown.
/// </summary>
public sealed class Mirror : Component
{
    public const float DefaultCoolingTime = 60;

    public GameObject? ShowMirror;
    public GameObject? FollowMirror;
    public GameObject? RemovePoint;
    public AudioSource? source;
    public Image? coolingImage;
    public string mirrorJudgment = "";
    public string mirrorCloneJudgment = "";
    public Label? PropCdText;

    public bool IsCooling;
    public float coolingTimer = DefaultCoolingTime;
    public float coolingTime = DefaultCoolingTime;
    public float BaseCoolingTime = DefaultCoolingTime;
    public Plant? TargetPlant;
    public Annex? TargetAnnex;

    protected override void Start() => coolingTime = PropSlotShow.Multiplied(coolingTime);

    protected override void Update()
    {
        PropSlotShow.CdText(PropCdText, IsCooling, coolingTimer, coolingTime);
        KeyDownToUseMirror();
        FollowUpdate();
        CloneUpdate();
        CoolingUpdate();
    }

    private void KeyDownToUseMirror()
    {
        if (Input.GetMouseButtonDown(1) && LevelStaticManager.IsUsingSecondProp)
            Cancel();
        if (Input.GetKeyDown(Key.E))
            Use();
    }

    /// <summary>E and the slot's button: take the mirror in hand, or put it back.</summary>
    public void Use()
    {
        if (LevelStaticManager.IsLevelPaused)
            return;
        // A cooling mirror only refuses; it is not taken in hand.
        if (IsCooling)
        {
            source?.Play();
            return;
        }
        if (LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsPlantOnHand || LevelStaticManager.IsUsingGlovel)
        {
            Cancel();
            return;
        }
        if (LevelStaticManager.IsUsingShovel || !LevelStaticManager.IsLevelPlaying)
            return;
        ShowFollow();
        LevelStaticManager.IsUsingSecondProp = true;
        PickUpNumber++;
    }

    /// <summary>Counts the times the mirror was taken in hand; a click's probe belongs to one of them.</summary>
    public int PickUpNumber { get; private set; }

    /// <summary>
    /// True while the mirror is still in the hand it was in when a probe was made. A probe judges on the
    /// next physics step, so a mirror put back (and perhaps taken again) meanwhile must not act on it.
    /// </summary>
    public bool IsStillHeld(int pickUp) => LevelStaticManager.IsUsingSecondProp && pickUp == PickUpNumber;

    private static bool IsHandFree => !LevelStaticManager.IsUsingShovel && !LevelStaticManager.IsPlantOnHand && PropSlotShow.IsLevelRunning;

    private void FollowUpdate()
    {
        if (LevelStaticManager.IsUsingSecondProp && IsHandFree && FollowMirror != null)
            FollowMirror.Transform.Position = PropSlotShow.PointerWorld();
    }

    private void CloneUpdate()
    {
        if (!PropSlotShow.IsLawnClick || !LevelStaticManager.IsUsingSecondProp || !IsHandFree)
            return;
        var at = FollowMirror != null ? FollowMirror.Transform.Position : PropSlotShow.PointerWorld();
        var probe = Instantiate(TargetPlant != null ? mirrorCloneJudgment : mirrorJudgment, at);
        if (probe?.GetComponent<MirrorJudgment>() is { } choose)
        {
            choose.FromMirror = this;
            choose.PickUp = PickUpNumber;
        }
        if (probe?.GetComponent<MirrorCloneJudgment>() is { } place)
            place.FromMirror = this;
    }

    private void CoolingUpdate()
    {
        if (!LevelStaticManager.IsPlantCardCanShiftState)
            return;
        if (!IsCooling)
        {
            PropSlotShow.Fill(coolingImage, 0);
            coolingTimer = 0;
            return;
        }
        coolingTimer += Time.DeltaTime;
        PropSlotShow.Fill(coolingImage, (coolingTime - coolingTimer) / coolingTime);
        ShowMirror?.SetActive(true);
        FollowMirror?.SetActive(false);
        if (coolingTimer >= coolingTime)
        {
            coolingTimer = 0;
            IsCooling = false;
        }
    }

    public void ShowFollow()
    {
        ShowMirror?.SetActive(false);
        FollowMirror?.SetActive(true);
        if (FollowMirror != null)
            FollowMirror.Transform.Position = PropSlotShow.PointerWorld();
    }

    public void UnShowFollow()
    {
        if (TargetAnnex != null)
            TargetAnnex.DestroyTheAnnex();
        TargetAnnex = null;
        ShowMirror?.SetActive(true);
        FollowMirror?.SetActive(false);
        LevelStaticManager.IsUsingSecondProp = false;
        if (ShowMirror != null && RemovePoint != null)
            ShowMirror.Transform.Position = RemovePoint.Transform.Position;
    }

    /// <summary>Puts the mirror back without a cooldown, forgetting its plant.</summary>
    public void Cancel()
    {
        UnShowFollow();
        TargetPlant = null;
        LevelStaticManager.IsUsingSecondProp = false;
    }

    /// <summary>A clone is made: the mirror cools for a time set by what it cloned.</summary>
    public void FinishUse(PlantType plantType)
    {
        UnShowFollow();
        IsCooling = true;
        TargetPlant = null;
        ResetCoolingTime(plantType);
    }

    /// <summary>60 s, plus a fifth of the kind's sun cost, plus a third of its card's cooldown, in whole seconds.</summary>
    public void ResetCoolingTime(PlantType plantType)
    {
        if (LevelStaticManager.NowLevel is not { } level)
            return;
        CardClick? card = null;
        foreach (var c in level.GetComponentsInChildren<CardClick>())
        {
            if (c.plantType == plantType)
                card = c;
        }
        if (card == null)
            return;
        coolingTime = (int)(BaseCoolingTime + CardClick.GetTargetPlantTypeNeedSunPoint(plantType) / 5 + card.cdTime / 3);
    }
}

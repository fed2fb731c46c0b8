namespace Game;

/// <summary>
/// The part a held tool (the hammer, the magic knife, the rolling wood, the watering can) shares, beside the
/// tool's own part on its slot: E or the slot takes the tool in hand and it arms half a second later; it follows
/// the pointer; a right click or E again puts it back; an armed left click on the lawn uses it, and the tool
/// cools once the use is done. The tool's own part names its two pictures, its cooldown and what its click
/// does; the can's also counts its charges.
/// </summary>
public sealed class HeldProp : Component
{
    public const float ArmingTime = 0.5f;

    public AudioSource? source;
    public Image? CoolingImage;
    public bool IsCooling;
    public float CoolingTime;
    public float CoolingTimer;
    public Label? PropCdText;
    public GameObject? RemovePoint;
    public bool CanUse;

    /// <summary>What the tool's own part beside this one names: its slot picture, its follow picture and its cooldown.</summary>
    private (GameObject? Slot, GameObject? Follow, float CoolingTime) Kind =>
        GetComponent<Hammer>() is { } hammer ? (hammer.ShowHammer, hammer.FollowHammer, Hammer.BaseCoolingTime)
        : GetComponent<MagicKnife>() is { } knife ? (knife.ShowMagicKnife, knife.FollowMagicKnife, MagicKnife.BaseCoolingTime)
        : GetComponent<RollingWood>() is { } wood ? (wood.ShowRollingWood, wood.FollowRollingWood, RollingWood.BaseCoolingTime)
        : GetComponent<WateringCan>() is { } can ? (can.ShowWateringCan, can.FollowWateringCan, WateringCan.BaseCoolingTime)
        : (null, null, 0);

    private static bool IsHandFree => !LevelStaticManager.IsUsingShovel && !LevelStaticManager.IsPlantOnHand && PropSlotShow.IsLevelRunning;

    /// <summary>A held tool starts ready, its timer at its full cooldown.</summary>
    protected override void Start()
    {
        CoolingTimer = Kind.CoolingTime;
        CoolingTime = PropSlotShow.Multiplied(CoolingTimer);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.E))
            Use();
        PropCdTimeShowUpdate();
        FollowUpdate();
        CancelUpdate();
        UseUpdate();
        CoolingUpdate();
    }

    private void PropCdTimeShowUpdate()
    {
        // A can with charges counts toward its next one; an empty can shows its cooldown.
        var can = GetComponent<WateringCan>();
        if (can is { UseWateringCanTimes: > 0 })
            PropSlotShow.CdText(PropCdText, can.UseWateringCanTimes < WateringCan.MaxCharges, can.GetUseTimer, can.GetUseTime);
        else
            PropSlotShow.CdText(PropCdText, IsCooling || can != null, CoolingTimer, CoolingTime);
    }

    private void FollowUpdate()
    {
        if (LevelStaticManager.IsUsingSecondProp && IsHandFree && Kind.Follow is { } follow)
            follow.Transform.Position = PropSlotShow.PointerWorld();
    }

    private void CancelUpdate()
    {
        if (Input.GetMouseButtonDown(1) && LevelStaticManager.IsUsingSecondProp)
            CancelUse();
    }

    private void UseUpdate()
    {
        if (!PropSlotShow.IsLawnClick || !LevelStaticManager.IsUsingSecondProp || !IsHandFree || !CanUse)
            return;
        var point = Kind.Follow is { } follow ? follow.Transform.Position : PropSlotShow.PointerWorld();
        // The wood's probe finishes the roll once it finds the cell; a click off the lawn keeps the wood in hand.
        if (GetComponent<RollingWood>() is { } wood)
        {
            wood.UseAt(point);
            return;
        }
        GetComponent<Hammer>()?.UseAt(point);
        GetComponent<MagicKnife>()?.UseAt(point);
        GetComponent<WateringCan>()?.UseAt(point);
        FinishUse();
    }

    private void CoolingUpdate()
    {
        if (!LevelStaticManager.IsPlantCardCanShiftState)
            return;
        bool wasCooling = IsCooling;
        PropSlotShow.Cool(ref IsCooling, ref CoolingTimer, CoolingTime, CoolingImage);
        GetComponent<WateringCan>()?.ChargeUpdate(wasCooling);
    }

    /// <summary>E and the slot's button: take the tool in hand (it arms soon after), or put it back.</summary>
    public void Use()
    {
        if (LevelStaticManager.IsLevelPaused)
            return;
        if (IsCooling)
        {
            source?.Play();
            return;
        }
        if (LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsUsingGlovel)
        {
            CancelUse();
            return;
        }
        if (LevelStaticManager.IsUsingShovel || LevelStaticManager.IsPlantOnHand || !LevelStaticManager.IsLevelPlaying)
            return;
        ShowFollow();
        LevelStaticManager.IsUsingSecondProp = true;
        // Armed even if the tool was put back meanwhile: the next take is then armed at once.
        StartCoroutine(Calculation.Delay(ArmingTime, () => CanUse = true));
    }

    public void ShowFollow()
    {
        var (slot, follow, _) = Kind;
        slot?.SetActive(false);
        if (follow == null)
            return;
        follow.SetActive(true);
        follow.Transform.Position = PropSlotShow.PointerWorld();
    }

    public void UnShowFollow()
    {
        var (slot, follow, _) = Kind;
        slot?.SetActive(true);
        if (follow == null)
            return;
        follow.SetActive(false);
        if (RemovePoint != null)
            follow.Transform.Position = RemovePoint.Transform.Position;
    }

    public void CancelUse()
    {
        GetComponent<WateringCan>()?.ShowUseTime();
        CanUse = false;
        UnShowFollow();
        LevelStaticManager.IsUsingSecondProp = false;
    }

    /// <summary>The use is done and the tool cools; a can cools only once its last charge is spent.</summary>
    public void FinishUse()
    {
        bool lastUse = GetComponent<WateringCan>()?.SpendCharge() ?? true;
        UnShowFollow();
        CanUse = false;
        IsCooling = lastUse;
        LevelStaticManager.IsUsingSecondProp = false;
    }
}

namespace Game;

/// <summary>
/// What the held tools (the hammer, the magic knife, the rolling wood) share: E or the slot takes the tool in
/// hand and it arms half a second later; it follows the pointer; a right click or E again puts it back; an
/// armed left click on the lawn uses it, and the tool cools once the use is done. Each tool names its two
/// pictures and says what its click does.
/// </summary>
public abstract class HeldProp : Component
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

    /// <summary>A held tool starts ready, its timer at its full cooldown.</summary>
    protected HeldProp(float coolingTime)
    {
        CoolingTime = coolingTime;
        CoolingTimer = coolingTime;
    }

    /// <summary>The picture in the slot, hidden while the tool is in hand.</summary>
    protected abstract GameObject? SlotPicture { get; }

    /// <summary>The picture that follows the pointer while the tool is in hand.</summary>
    protected abstract GameObject? FollowPicture { get; }

    /// <summary>An armed left click on the lawn, at the follow picture; the tool ends its use with <see cref="FinishUse"/>.</summary>
    protected abstract void UseAt(Vector3 point);

    private static bool IsHandFree => !LevelStaticManager.IsUsingShovel && !LevelStaticManager.IsPlantOnHand && PropSlotShow.IsLevelRunning;

    protected override void Start() => CoolingTime = PropSlotShow.Multiplied(CoolingTime);

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.E))
            Use();
        PropSlotShow.CdText(PropCdText, IsCooling, CoolingTimer, CoolingTime);
        var follow = FollowPicture;
        if (LevelStaticManager.IsUsingSecondProp && IsHandFree && follow != null)
            follow.Transform.Position = PropSlotShow.PointerWorld();
        if (Input.GetMouseButtonDown(1) && LevelStaticManager.IsUsingSecondProp)
            CancelUse();
        if (PropSlotShow.IsLawnClick && LevelStaticManager.IsUsingSecondProp && IsHandFree && CanUse)
            UseAt(follow != null ? follow.Transform.Position : PropSlotShow.PointerWorld());
        if (LevelStaticManager.IsPlantCardCanShiftState)
            PropSlotShow.Cool(ref IsCooling, ref CoolingTimer, CoolingTime, CoolingImage);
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
        SlotPicture?.SetActive(false);
        var follow = FollowPicture;
        if (follow == null)
            return;
        follow.SetActive(true);
        follow.Transform.Position = PropSlotShow.PointerWorld();
    }

    public void UnShowFollow()
    {
        SlotPicture?.SetActive(true);
        var follow = FollowPicture;
        if (follow == null)
            return;
        follow.SetActive(false);
        if (RemovePoint != null)
            follow.Transform.Position = RemovePoint.Transform.Position;
    }

    public void CancelUse()
    {
        CanUse = false;
        UnShowFollow();
        LevelStaticManager.IsUsingSecondProp = false;
    }

    public void FinishUse()
    {
        UnShowFollow();
        CanUse = false;
        IsCooling = true;
        LevelStaticManager.IsUsingSecondProp = false;
    }
}

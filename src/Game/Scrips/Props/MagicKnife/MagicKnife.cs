namespace Game;

/// <summary>
/// The magic knife: E takes it in hand, and half a second later a left click slashes at the pointer,
/// cutting every zombie there that is not hypnotised. A slash cools for 60 s.
/// </summary>
public sealed class MagicKnife : Component
{
    public const float ArmingTime = 0.5f;

    public AudioSource? source;
    public Image? CoolingImage;
    public bool IsCooling;
    public float CoolingTime = 60;
    public float CoolingTimer = 60;
    public Label? PropCdText;
    public GameObject? ShowMagicKnife;
    public GameObject? FollowMagicKnife;
    public GameObject? RemovePoint;
    public bool CanUse;
    public string magicKnifeAOE = "";

    protected override void Start() => CoolingTime = PropSlotShow.Multiplied(CoolingTime);

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.E))
            Use();
        PropSlotShow.CdText(PropCdText, IsCooling, CoolingTimer, CoolingTime);
        FollowUpdate();
        CancelUpdate();
        UseUpdate();
        CoolingUpdate();
    }

    /// <summary>E and the slot's button: take the knife in hand, or put it back.</summary>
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
        StartCoroutine(Calculation.Delay(ArmingTime, () => CanUse = true));
    }

    private static bool IsHandFree => !LevelStaticManager.IsUsingShovel && !LevelStaticManager.IsPlantOnHand && PropSlotShow.IsLevelRunning;

    private void FollowUpdate()
    {
        if (LevelStaticManager.IsUsingSecondProp && IsHandFree && FollowMagicKnife != null)
            FollowMagicKnife.Transform.Position = PropSlotShow.PointerWorld();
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
        Instantiate(magicKnifeAOE, FollowMagicKnife != null ? FollowMagicKnife.Transform.Position : PropSlotShow.PointerWorld());
        FinishUse();
    }

    private void CoolingUpdate()
    {
        if (!LevelStaticManager.IsPlantCardCanShiftState)
            return;
        if (!IsCooling)
        {
            PropSlotShow.Fill(CoolingImage, 0);
            CoolingTimer = 0;
            return;
        }
        CoolingTimer += Time.DeltaTime;
        PropSlotShow.Fill(CoolingImage, (CoolingTime - CoolingTimer) / CoolingTime);
        if (CoolingTimer >= CoolingTime)
        {
            CoolingTimer = 0;
            IsCooling = false;
        }
    }

    public void ShowFollow()
    {
        ShowMagicKnife?.SetActive(false);
        FollowMagicKnife?.SetActive(true);
        if (FollowMagicKnife != null)
            FollowMagicKnife.Transform.Position = PropSlotShow.PointerWorld();
    }

    public void UnShowFollow()
    {
        ShowMagicKnife?.SetActive(true);
        FollowMagicKnife?.SetActive(false);
        if (FollowMagicKnife != null && RemovePoint != null)
            FollowMagicKnife.Transform.Position = RemovePoint.Transform.Position;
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

namespace Game;

/// <summary>
/// The magic knife: E takes it in hand, and half a second later a left click slashes at the pointer,
/// cutting every zombie there that is not hypnotised. A slash cools for 60 s.
/// </summary>
public sealed class MagicKnife : Component
{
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
        HeldProp.Follow(FollowMagicKnife);
        if (HeldProp.IsPutBack)
            CancelUse();
        if (HeldProp.IsUse(CanUse))
        {
            Instantiate(magicKnifeAOE, HeldProp.Point(FollowMagicKnife));
            FinishUse();
        }
        if (LevelStaticManager.IsPlantCardCanShiftState)
            PropSlotShow.Cool(ref IsCooling, ref CoolingTimer, CoolingTime, CoolingImage);
    }

    /// <summary>E and the slot's button: take it in hand, or put it back.</summary>
    public void Use() => HeldProp.Use(this, IsCooling, source, ShowMagicKnife, FollowMagicKnife, () => CanUse = true, CancelUse);

    public void ShowFollow() => HeldProp.Show(ShowMagicKnife, FollowMagicKnife);

    public void UnShowFollow() => HeldProp.UnShow(ShowMagicKnife, FollowMagicKnife, RemovePoint);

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

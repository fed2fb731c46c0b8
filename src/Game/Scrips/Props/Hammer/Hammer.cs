namespace Game;

/// <summary>
/// The hammer: E takes it in hand, and half a second later a left click strikes at the pointer,
/// crushing every zombie there that is not hypnotised. A strike cools for 60 s.
/// </summary>
public sealed class Hammer : Component
{
    public AudioSource? source;
    public Image? CoolingImage;
    public bool IsCooling;
    public float CoolingTime = 60;
    public float CoolingTimer = 60;
    public Label? PropCdText;
    public GameObject? ShowHammer;
    public GameObject? FollowHammer;
    public GameObject? RemovePoint;
    public bool CanUse;
    public string hammerAttack = "";

    protected override void Start() => CoolingTime = PropSlotShow.Multiplied(CoolingTime);

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.E))
            Use();
        PropSlotShow.CdText(PropCdText, IsCooling, CoolingTimer, CoolingTime);
        HeldProp.Follow(FollowHammer);
        if (HeldProp.IsPutBack)
            CancelUse();
        if (HeldProp.IsUse(CanUse))
        {
            Instantiate(hammerAttack, HeldProp.Point(FollowHammer));
            FinishUse();
        }
        if (LevelStaticManager.IsPlantCardCanShiftState)
            PropSlotShow.Cool(ref IsCooling, ref CoolingTimer, CoolingTime, CoolingImage);
    }

    /// <summary>E and the slot's button: take it in hand, or put it back.</summary>
    public void Use() => HeldProp.Use(this, IsCooling, source, ShowHammer, FollowHammer, () => CanUse = true, CancelUse);

    public void ShowFollow() => HeldProp.Show(ShowHammer, FollowHammer);

    public void UnShowFollow() => HeldProp.UnShow(ShowHammer, FollowHammer, RemovePoint);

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

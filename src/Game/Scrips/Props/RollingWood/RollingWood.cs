namespace Game;

/// <summary>
/// The rolling wood: E takes it in hand, and half a second later a left click on a cell sends a
/// roller down that line and its neighbour, pushing the zombies back. A roll cools for 75 s.
/// </summary>
public sealed class RollingWood : Component
{
    public AudioSource? source;
    public Image? CoolingImage;
    public bool IsCooling;
    public float CoolingTime = 75;
    public float CoolingTimer = 75;
    public Label? PropCdText;
    public GameObject? ShowRollingWood;
    public GameObject? FollowRollingWood;
    public GameObject? RemovePoint;
    public bool CanUse;
    public string rollingWoodClickJudgment = "";

    protected override void Start() => CoolingTime = PropSlotShow.Multiplied(CoolingTime);

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.E))
            Use();
        PropSlotShow.CdText(PropCdText, IsCooling, CoolingTimer, CoolingTime);
        HeldProp.Follow(FollowRollingWood);
        if (HeldProp.IsPutBack)
            CancelUse();
        if (HeldProp.IsUse(CanUse))
        {
            // The roll is finished by the probe once it finds the cell; a click off the lawn keeps the wood in hand.
            if (Instantiate(rollingWoodClickJudgment, HeldProp.Point(FollowRollingWood))?.GetComponent<RollingWoodClickJudgment>() is { } judgment)
                judgment.rollingWoodBank = this;
        }
        if (LevelStaticManager.IsPlantCardCanShiftState)
            PropSlotShow.Cool(ref IsCooling, ref CoolingTimer, CoolingTime, CoolingImage);
    }

    /// <summary>E and the slot's button: take it in hand, or put it back.</summary>
    public void Use() => HeldProp.Use(this, IsCooling, source, ShowRollingWood, FollowRollingWood, () => CanUse = true, CancelUse);

    public void ShowFollow() => HeldProp.Show(ShowRollingWood, FollowRollingWood);

    public void UnShowFollow() => HeldProp.UnShow(ShowRollingWood, FollowRollingWood, RemovePoint);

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

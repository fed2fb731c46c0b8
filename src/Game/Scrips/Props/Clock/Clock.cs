namespace Game;

/// <summary>
/// The clock: E winds every plant card 22 s further through its cooldown. It cools for 80 s, and
/// its first cooldown starts as soon as its slot shows, before the cards may cool.
/// </summary>
public sealed class Clock : Component
{
    public AudioSource? source;
    public Image? CoolingImage;
    public bool IsCooling = true;
    public float CoolingTime = 80;
    public float CoolingTimer;
    public Label? PropCdText;
    public string clockUseAnnex = "";

    protected override void Start() => CoolingTime = PropSlotShow.Multiplied(CoolingTime);

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.E))
            Use();
        PropSlotShow.CdText(PropCdText, IsCooling, CoolingTimer, CoolingTime);
        PropSlotShow.Cool(ref IsCooling, ref CoolingTimer, CoolingTime, CoolingImage);
    }

    /// <summary>E and the slot's button.</summary>
    public void Use()
    {
        if (!PropSlotShow.CanUseInstant(IsCooling, source))
            return;
        var at = PropSlotShow.CameraPoint();
        Instantiate(clockUseAnnex, at, LevelStaticManager.NowLevel?.Transform);
        IsCooling = true;
    }
}

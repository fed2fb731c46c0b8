namespace Game;

/// <summary>The scissors: E sends out two blades at once, which chase zombies about the lawn. A use cools for 80 s.</summary>
public sealed class Scissors : Component
{
    public AudioSource? source;
    public Image? CoolingImage;
    public bool IsCooling;
    public float CoolingTime = 80;
    public float CoolingTimer;
    public Label? PropCdText;
    public string ScissorsUseAnnex = "";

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
        var level = LevelStaticManager.NowLevel?.Transform;
        Instantiate(ScissorsUseAnnex, at, level);
        Instantiate(ScissorsUseAnnex, at, level);
        IsCooling = true;
    }
}

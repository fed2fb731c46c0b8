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
        CoolingUpdate();
    }

    /// <summary>E and the slot's button.</summary>
    public void Use()
    {
        if (LevelStaticManager.IsLevelPaused)
            return;
        bool handBusy = LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsUsingShovel || LevelStaticManager.IsUsingGlovel
                        || LevelStaticManager.IsPlantOnHand;
        if (IsCooling && !handBusy)
        {
            source?.Play();
            return;
        }
        if (IsCooling || handBusy || !LevelStaticManager.IsLevelPlaying)
            return;
        var at = PropSlotShow.CameraPoint();
        var level = LevelStaticManager.NowLevel?.Transform;
        Instantiate(ScissorsUseAnnex, at, level);
        Instantiate(ScissorsUseAnnex, at, level);
        IsCooling = true;
    }

    private void CoolingUpdate()
    {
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
}

namespace Game;

/// <summary>
/// The level's tool bar. Until the battle starts only the shovel shows; then the glove shows when
/// bought, and the chosen second prop, except where the mode takes tools away.
/// </summary>
public sealed class Bank : Component
{
    public GameObject? Shovel;
    public GameObject? Glovel;
    public GameObject? Mirror;
    public GameObject? Hammer;
    public GameObject? WateringCan;
    public GameObject? Clock;
    public GameObject? MagicKnife;
    public GameObject? Scissors;
    public GameObject? RollingWood;

    protected override void Start()
    {
        Glovel?.SetActive(false);
        HideSecondProps();
    }

    private void HideSecondProps()
    {
        Mirror?.SetActive(false);
        Hammer?.SetActive(false);
        WateringCan?.SetActive(false);
        Clock?.SetActive(false);
        MagicKnife?.SetActive(false);
        Scissors?.SetActive(false);
        RollingWood?.SetActive(false);
    }

    /// <summary>Reveals the tools for the battle; calling it again gives the same bar, and a removed slot stays removed.</summary>
    public void ShowPropBank()
    {
        if (TechTreeStaticManager.IsGlovelBuy)
            Glovel?.SetActive(true);
        else
            Remove(ref Glovel);
        HideSecondProps();
        if (Calculation.IsIZ() && !(LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel && !IZManager.IsZombieSeed))
        {
            Glovel?.SetActive(false);
            Remove(ref Shovel);
            return;
        }
        if (Calculation.IsJarLevel())
        {
            Glovel?.SetActive(true);
            return;
        }
        ShowProp();
    }

    /// <summary>Shows the slot of the second prop chosen for the levels.</summary>
    public void ShowProp()
    {
        var slot = TechTreeStaticManager.PropKind switch
        {
            ChangePropKind.Mirror => Mirror,
            ChangePropKind.Clock => Clock,
            ChangePropKind.Hammer => Hammer,
            ChangePropKind.WateringCan => WateringCan,
            ChangePropKind.MagicKnife => MagicKnife,
            ChangePropKind.Scissors => Scissors,
            ChangePropKind.RollingWood => RollingWood,
            _ => null,
        };
        slot?.SetActive(true);
    }

    private static void Remove(ref GameObject? slot)
    {
        if (slot != null)
            Destroy(slot);
        slot = null;
    }
}

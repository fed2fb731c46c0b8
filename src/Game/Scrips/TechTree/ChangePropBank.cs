namespace Game;

/// <summary>
/// The prop panel's list: only the props the player owns are offered. In a level's card choice
/// the notice that there is nothing to choose goes as soon as one prop is listed.
/// </summary>
public sealed class ChangePropBank : Component
{
    public List<GameObject> changeProps = [];
    public bool IsLevelChangeProp;
    public GameObject? NoProp;

    protected override void Start() => ShowProp();

    public void ShowProp()
    {
        foreach (var button in changeProps)
        {
            button.SetActive(false);
            var prop = button.GetComponent<ChangeProp>();
            if (prop == null || !IsBought(prop.PropKind))
                continue;
            button.SetActive(true);
            if (IsLevelChangeProp)
                NoProp?.SetActive(false);
        }
    }

    public static bool IsBought(ChangePropKind kind) => kind switch
    {
        ChangePropKind.Glovel => TechTreeStaticManager.IsGlovelBuy,
        ChangePropKind.Mirror => TechTreeStaticManager.IsMirrorBuy,
        ChangePropKind.Clock => TechTreeStaticManager.IsClockBuy,
        ChangePropKind.Hammer => TechTreeStaticManager.IsHammerBuy,
        ChangePropKind.WateringCan => TechTreeStaticManager.IsWateringCanBuy,
        ChangePropKind.MagicKnife => TechTreeStaticManager.IsMagicKnifeBuy,
        ChangePropKind.Scissors => TechTreeStaticManager.IsScissorsBuy,
        ChangePropKind.RollingWood => TechTreeStaticManager.IsRollingWoodBuy,
        _ => false,
    };
}

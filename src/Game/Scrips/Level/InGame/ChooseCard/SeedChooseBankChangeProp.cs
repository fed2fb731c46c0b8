namespace Game;

/// <summary>
/// The card choice's page switch: between the plant cards and the prop panel, with a second's
/// rest after each switch so a double click doesn't flip straight back.
/// </summary>
public sealed class SeedChooseBankChangeProp : Component
{
    public const float SwitchCooldown = 1;

    public Label? Text;
    public bool IsChangingProp;
    public float ClickCd;
    public GameObject? ChoosePlantPage;
    public GameObject? ChooseZombiePage;
    public SeedCardLucked_Zombie? seedCardLucked_Zombie;
    public GameObject? ChangePropPage;

    protected override void Update()
    {
        if (ClickCd < 0)
            ClickCd += Time.DeltaTime;
    }

    public void OnClick()
    {
        if (ClickCd < 0)
            return;
        ClickCd -= SwitchCooldown;
        if (IsChangingProp)
            ShiftToChoosePlant();
        else
            ShiftToChangeProp();
    }

    public void ShiftToChoosePlant()
    {
        IsChangingProp = false;
        if (Text != null)
            Text.Text = "切换道具";
        bool zombies = seedCardLucked_Zombie != null && seedCardLucked_Zombie.IsUseZombieSeed;
        ChooseZombiePage?.SetActive(zombies);
        ChoosePlantPage?.SetActive(!zombies);
        ChangePropPage?.SetActive(false);
    }

    public void ShiftToChangeProp()
    {
        IsChangingProp = true;
        if (Text != null)
            Text.Text = "选择植物";
        ChooseZombiePage?.SetActive(false);
        ChoosePlantPage?.SetActive(false);
        ChangePropPage?.SetActive(true);
        ChangePropPage?.GetComponent<ChangePropBank>()?.ShowProp();
    }
}

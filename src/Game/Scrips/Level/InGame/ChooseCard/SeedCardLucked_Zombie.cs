namespace Game;

/// <summary>Switches the selection area between the plant cards and, in the zombie-placing levels, the zombie cards.</summary>
public sealed class SeedCardLucked_Zombie : Component
{
    public bool IsUseZombieSeed;
    public GameObject? ZombieCards;
    public GameObject? PlantCards;
    public GameObject? ChangeProp;
    public GameObject? ChangeIntoPlantCard;

    public void ShowZombieSeed() => Show(true);

    public void HideZombieSeed() => Show(false);

    private void Show(bool zombies)
    {
        ZombieCards?.SetActive(zombies);
        ChangeIntoPlantCard?.SetActive(zombies);
        PlantCards?.SetActive(!zombies);
        ChangeProp?.SetActive(!zombies);
    }
}

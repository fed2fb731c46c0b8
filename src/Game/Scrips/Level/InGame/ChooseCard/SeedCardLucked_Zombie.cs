namespace Game;

/// <summary>The card choice's switch between the plant cards and the zombie cards of the levels where the player sends zombies.</summary>
public sealed class SeedCardLucked_Zombie : Component
{
    public bool IsUseZombieSeed;
    public GameObject? ZombieCards;
    public GameObject? PlantCards;
    public GameObject? ChangeProp;
    public GameObject? ChangeIntoPlantCard;

    public void ShowZombieSeed()
    {
        ZombieCards?.SetActive(true);
        ChangeIntoPlantCard?.SetActive(true);
        PlantCards?.SetActive(false);
        ChangeProp?.SetActive(false);
    }

    public void HideZombieSeed()
    {
        ZombieCards?.SetActive(false);
        ChangeIntoPlantCard?.SetActive(false);
        PlantCards?.SetActive(true);
        ChangeProp?.SetActive(true);
    }
}

namespace Game;

/// <summary>Takes the card-choice panel off the lawn while the player looks at the waiting zombies, and brings it back; driven by the level's intro animation.</summary>
public sealed class RelookSeedCardBank : Component
{
    public GameObject? SeedCardBank;

    public void HideSeedCardBank() => SeedCardBank?.SetActive(false);

    public void ShowSeedCardBank() => SeedCardBank?.SetActive(true);
}

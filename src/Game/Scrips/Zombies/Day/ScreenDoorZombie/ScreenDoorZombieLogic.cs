namespace Game;

/// <summary>Shows the door as whole, dented or torn by what is left of it.</summary>
public sealed class ScreenDoorZombieLogic : Component
{
    public GameObject? Door1;
    public GameObject? Door2;
    public GameObject? Door3;
    public Zombie? Zombie;

    protected override void Update()
    {
        if (Zombie == null)
            return;
        float d = Zombie.nowDefence;
        float m = Zombie.maxDefence;
        if (d <= 0)
            // Kept below 0 so that a broken door never counts as holding again.
            Zombie.nowDefence = -1;
        Door1?.SetActive(d > 0.6f * m);
        Door2?.SetActive(d > 0.3f * m && d <= 0.6f * m);
        Door3?.SetActive(d > 0 && d <= 0.3f * m);
    }
}

namespace Game;

/// <summary>A venom collector the desert plague sends out: every puddle it passes feeds the boss's venom energy.</summary>
public sealed class DesertPlagueSkill_1 : Component
{
    public DesertPlague? FromDesertPlague;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (FromDesertPlague == null || !other.CompareTag("Venom") || other.GetComponent<Venom>() is not { } venom)
            return;
        FromDesertPlague.Energy += venom.IsLargeVenom ? 2 : 1;
        venom.DestroyVenom();
    }
}

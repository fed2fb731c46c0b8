namespace Game;

/// <summary>A zombie card in play (I-Zombie and jar modes).</summary>
public sealed class ZombieCardClick : Component
{
    public GameObject? ParentBank;
}

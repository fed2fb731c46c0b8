namespace Game;

/// <summary>A jar standing on a lawn cell (a child of the cell): its look and what it holds.</summary>
public sealed class Jar : Component
{
    public JarType SpriteJarType;
    public JarType jarType;
    public bool IsProduceCard = true;
    public bool IsSpecifiedCard;
    public PlantType SpecifiedPlantType;
    public ZombieType SpecifiedZombieType;
    public CellScript? OnCell;

    protected override void Start()
    {
        if (IsSpecifiedCard)
            return;
        if (jarType == JarType.Random)
            jarType = Random.Range(0, 2) == 0 ? JarType.Plant : JarType.Zombie;
        IsSpecifiedCard = true;
    }
}

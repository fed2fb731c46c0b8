namespace Game;

/// <summary>The zombie placement probe: the first cell it touches is offered to its card. It lives for one click only.</summary>
public sealed class PlaceZombie : Component
{
    public const float LifeTime = 0.05f;

    public bool HasPlaceZombie;
    public ZombieCardClick? ZombieCard;

    /// <summary>
    /// The zombie on the pointer when the click was made. The probe judges on the next physics step; a
    /// zombie taken back meanwhile and another taken in its place is not the one this click set down.
    /// </summary>
    public Zombie? Held;

    protected override void Start() => StartCoroutine(Calculation.Delay(LifeTime, () => Destroy(GameObject)));

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (HasPlaceZombie || !other.CompareTag("Cell") || other.GetComponent<CellScript>() is not { } cell)
            return;
        HasPlaceZombie = true;
        if (ZombieCard != null && ZombieCard.ZombieOnHand != null && ZombieCard.ZombieOnHand == Held)
            ZombieCard.SucceedPlaceZombie(cell);
    }
}

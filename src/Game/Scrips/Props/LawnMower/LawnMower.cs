namespace Game;

/// <summary>A lawn mower at the house end of its line: the first zombie that reaches it sends it across, cutting every zombie of the line.</summary>
public sealed class LawnMower : Component
{
    public const float RunX = 100;
    public const float RunTime = 60;
    public const int RaisedOrder = 2000;

    public CellLine LawnMowerOnLine;
    public bool IsMove;
    public GameObject? Audio;
    public string Annex = "";
    public GameObject? lawnMower;

    /// <summary>
    /// Each zombie it meets is cut; the mower is raised above the lawn and set going only once, so
    /// its drawing order stays bounded and its pace stays the same however many it cuts.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie"))
            return;
        var zombie = other.GetComponentInParent<Zombie>();
        if (zombie == null || zombie.ZombieOnLine != LawnMowerOnLine || zombie.IsBeConfused || zombie.IsBoss
            || zombie.zombieType == ZombieType.Tombstone)
            return;
        if (!IsMove)
        {
            IsMove = true;
            LevelStaticManager.LawnMowerNumber--;
            foreach (var renderer in GetComponentsInChildren<SpriteRenderer>(true))
            {
                renderer.SortingLayerName = "prop";
                renderer.SortingOrder += RaisedOrder;
            }
            Audio?.SetActive(true);
            Transform.MoveX(RunX, RunTime);
        }
        Instantiate(Annex, zombie.Transform.Position);
        zombie.KillTheZombie(null);
        StartCoroutine(Calculation.Delay(0.05f, () =>
        {
            if (zombie != null)
                zombie.DeleteZombie();
        }));
    }
}

namespace Game;

/// <summary>A tombstone drop: the first cell it touches gets a tombstone, crushing the plant there.</summary>
public sealed class WraithsZombieDieSkill : Component
{
    public bool IsProduceTombstone;
    public string tombstone1 = "";
    public string tombstone2 = "";
    public string tombstone5 = "";

    /// <summary>The other of the drop's two sounds.</summary>
    public AudioClip? clip;

    protected override void Start()
    {
        if (GetComponent<AudioSource>() is not { } source)
            return;
        if (Random.Range(0, 2) == 0 && clip != null)
            source.Clip = clip;
        source.Play();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsProduceTombstone || !other.CompareTag("Cell") || other.GetComponent<CellScript>() is not { } cell)
            return;
        IsProduceTombstone = true;
        NightZombieRules.DropTombstone(cell.cellLine, cell.cellColumn, tombstone1, tombstone2, tombstone5);
        Destroy(GameObject);
    }
}

/*
 * A touched cell that qualifies in OnTriggerStay2D is claimed in cell, which raises IsWliting and
 * starts the animation whose event, WlitCell, changes the cell's state and releases the claim. In
 * between, Update watches the claim and drops it once the cell no longer needs the work. Biting
 * runs apart from this through Attack, which reads its targets from the Zombie component on the
 * same object.
 */
namespace Game;

/// <summary>A zombie that stops on the grass of its line and wilts it; hypnotised, it mends wilted and waste cells instead.</summary>
public sealed class WitheredZombie : Component
{
    public Animator? animator;
    public CellScript? cell;
    public bool IsWliting;
    public string WlitAnnex = "";
    public string RecoverAnnex = "";

    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (!IsWliting)
            return;
        // The claim ends early if the cell is gone or something else has already changed it as
        // wanted, or if hypnosis turned the goal round: a zombie hypnotised over a Grass cell lets
        // it go.
        bool done = cell == null
            || (zombie.IsBeConfused
                ? cell.cellState is not (CellState.Wilt or CellState.Wasteland)
                : cell.cellState == CellState.Wilt);
        if (!done)
            return;
        cell = null;
        animator?.ResetTrigger("Wlit");
        animator?.SetTrigger("IsGrass");
        IsWliting = false;
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // Stay callbacks repeat while the colliders overlap, so this guard keeps the first claimed
        // cell until WlitCell or Update releases it.
        if (IsWliting || !other.CompareTag("Cell") || other.GetComponent<CellScript>() is not { } touched)
            return;
        if (touched.cellLine != zombie.ZombieOnLine)
            return;
        bool wanted = zombie.IsBeConfused
            ? touched.cellState is CellState.Wilt or CellState.Wasteland
            : touched.cellState == CellState.Grass;
        if (!wanted)
            return;
        cell = touched;
        animator?.ResetTrigger("IsGrass");
        animator?.SetTrigger("Wlit");
        IsWliting = true;
    }

    /// <summary>An event at the end of the wilt animation.</summary>
    public void WlitCell()
    {
        if (Headless)
            return;
        if (!zombie.IsBeConfused)
        {
            // IsWliting stays set on this path; Update clears it on its next run because cell is
            // null.
            if (cell == null)
                return;
            Instantiate(WlitAnnex, cell.Transform.Position, LevelStaticManager.NowLevel?.Transform);
            cell.ShiftState(CellState.Wilt);
        }
        else if (cell != null)
        {
            Instantiate(RecoverAnnex, cell.Transform.Position, LevelStaticManager.NowLevel?.Transform);
            cell.ShiftState(CellState.Grass);
        }
        cell = null;
        IsWliting = false;
    }

    /// <summary>An event of the eat animation, at the moment of each bite.</summary>
    public void Attack()
    {
        if (Headless)
            return;
        if (zombie.targetPlant != null)
        {
            PlayBiteSound();
            AttackTragetPlant(zombie.targetPlant);
        }
        else if (zombie.targetZombie != null)
        {
            PlayBiteSound();
            AttackTragetZombie(zombie.targetZombie);
        }
    }

    /// <summary>
    /// A tenth of the plant's full health is added, so attack 100 against maxHP 300 deals 130,
    /// however hurt the plant already is.
    /// </summary>
    public void AttackTragetPlant(Plant tragetPlant) => tragetPlant.PlantBeHurt(zombie.attack + 0.1f * tragetPlant.maxHP, null, true);

    public void AttackTragetZombie(Zombie tragetZombie) =>
        tragetZombie.ZombieBeHurt(zombie.attack, AttackKind.Penetrate, zombie.IsPhantom, false, null);

    private bool Headless => zombie.HasLostHeadThreshold && zombie.AlreadyLostHead;

    private void PlayBiteSound()
    {
        if (audioSources.Count > 0)
            audioSources[Random.Range(0, audioSources.Count)].Play();
    }
}

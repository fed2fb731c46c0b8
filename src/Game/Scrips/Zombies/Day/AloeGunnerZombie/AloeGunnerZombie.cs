namespace Game;

/// <summary>
/// A zombie with an aloe gunner for a head: it lobs a shell at a plant in range, then regrows the next
/// one, much quicker while it drinks the water of the cell it stands on.
/// </summary>
public sealed class AloeGunnerZombie : Component
{
    public float ProduceCannonballTime = 35;
    public float ProduceCannonballTimer = -5;
    public Animator? animator;
    public bool HasCannonball = true;
    public bool IsCanProduceCannonball = true;

    /// <summary>Template of the shell it lobs at plants.</summary>
    public string zombieAloeCannonball = "";

    public ZombieAloeGunnerTest? attackTest;
    public CellScript? TargetCell;
    public AudioSource? source;
    public float GetAloeGunnerTime = 0.1f;
    public float GetAloeGunnerTimer;

    /// <summary>Template of the plant side's shell, lobbed at zombies once this one is hypnotised.</summary>
    public string aloeCannonball = "";

    /// <summary>What a hypnotised gunner's shell deals.</summary>
    public const float ConfusedShellAttack = 450;

    private Zombie zombie = null!;

    public Zombie Owner => zombie;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Update()
    {
        if (!HasCannonball)
            Regrow();
        // A target eaten or killed inside the range never leaves it: the shell waits for a live one.
        bool aimed = attackTest != null && attackTest.HasTarget && (attackTest.TargetPlant != null || attackTest.TargetZombie != null);
        if (aimed && HasCannonball && !zombie.IsDying)
        {
            HasCannonball = false;
            IsCanProduceCannonball = false;
            animator?.SetTrigger("AloeAttack");
        }
    }

    private void Regrow()
    {
        GetAloeGunnerTimer += Time.DeltaTime;
        if (GetAloeGunnerTimer >= GetAloeGunnerTime)
        {
            GetAloeGunnerTimer = 0;
            if (IsCanProduceCannonball)
            {
                ProduceCannonballTimer += GetAloeGunnerTime;
                if (TargetCell != null && TargetCell.CellWater > 0)
                {
                    TargetCell.ReduceCellWater(GetAloeGunnerTime * 8.5f);
                    ProduceCannonballTimer += GetAloeGunnerTime * 2.5f;
                }
            }
        }
        if (ProduceCannonballTimer >= ProduceCannonballTime)
        {
            ProduceCannonballTimer = 0;
            HasCannonball = true;
            animator?.SetTrigger("AloeRecover");
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Cell") && other.GetComponent<CellScript>() is { } cell && cell.cellLine == zombie.ZombieOnLine)
            TargetCell = cell;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag("Cell") && other.GetComponent<CellScript>() is { } cell && cell == TargetCell)
            TargetCell = null;
    }

    /// <summary>An event of the attack animation, when the shell leaves the barrel.</summary>
    public void AloeGunnerAttack()
    {
        IsCanProduceCannonball = true;
        if (attackTest == null)
            return;
        var level = LevelStaticManager.NowLevel?.Transform;
        if (!zombie.IsBeConfused)
        {
            var plant = attackTest.TargetPlant;
            var prey = plant == null ? attackTest.TargetZombie : null;
            Vector3? at = plant != null ? plant.Transform.Position : prey != null ? prey.Transform.Position : null;
            if (at is null || Instantiate(zombieAloeCannonball, at.Value, level)?.GetComponent<ZombieAloeCannonball>() is not { } shell)
                return;
            shell.Zombie = this;
            shell.TargetPlant = plant;
            shell.TargetZombie = prey;
            return;
        }
        if (attackTest.TargetZombie == null
            || Instantiate(aloeCannonball, attackTest.TargetZombie.Transform.Position, level)?.GetComponent<AloeCannonball>() is not { } plantShell)
            return;
        plantShell.IsFromAloeGunnerZombie = true;
        plantShell.Attack = ConfusedShellAttack;
        plantShell.IsPhantom = zombie.IsPhantom;
    }

    /// <summary>
    /// An event at the end of the regrowing animation. A shell that regrew with a target in range is thrown in
    /// the same frame, and the animator may play the regrowing after the throw: then the barrel is already
    /// empty and the next shell must go on growing.
    /// </summary>
    public void FinishReady()
    {
        if (HasCannonball)
            IsCanProduceCannonball = false;
    }

    /// <summary>An event of the attack animation.</summary>
    public void PlayAudio() => source?.Play();
}

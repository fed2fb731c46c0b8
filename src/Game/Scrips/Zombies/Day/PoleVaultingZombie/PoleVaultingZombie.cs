namespace Game;

/// <summary>A zombie that vaults over the first plant it meets and then throws its pole at a plant further on.</summary>
public sealed class PoleVaultingZombie : Component
{
    public const float VaultDistance = 1.85f;

    public Animator? animator;

    /// <summary>The template of the thrown pole.</summary>
    public string Pole = "";

    /// <summary>Where the pole leaves the zombie's hand.</summary>
    public GameObject? Position;

    public PoleTest? test;
    public bool HasJump;
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    private bool Headless => zombie.HasLostHeadThreshold && zombie.AlreadyLostHead;

    private static bool LevelRuns =>
        LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused && !LevelStaticManager.IsGameOver;

    /// <summary>An event of the vault, as the pole plants in the ground.</summary>
    public void Jump()
    {
        if (Headless || !LevelRuns)
            return;
        var t = zombie.Transform;
        var at = t.Position;
        Tween move;
        if (zombie.IsBeConfused)
            move = t.MoveTo(new Vector3(at.X + VaultDistance, at.Y, 0), 1.5f);
        else if (zombie.targetPlant != null && zombie.targetPlant.height == PlantHeight.High)
            return;
        else
            move = t.MoveTo(new Vector3(at.X - VaultDistance, at.Y, 0), 1);
        PlayRandom();
        move.OnComplete(() =>
        {
            // The landing may still touch the plant it cleared; walking is asserted again a moment later.
            Land();
            StartCoroutine(Calculation.Delay(0.1f, Land));
        });
    }

    /// <summary>An event at the end of the vault.</summary>
    public void ExitJump()
    {
        HasJump = true;
        animator?.SetBool("HasJump", true);
        zombie.targetPlant = null;
        zombie.ShiftToMove();
    }

    /// <summary>An event of the vault, as the zombie lets go of its pole.</summary>
    public void Throwing()
    {
        if (Headless || test == null)
            return;
        var from = Position != null ? Position.Transform.Position : zombie.Transform.Position;
        Pole? pole = null;
        if (!zombie.IsBeConfused && test.TargetPlant != null)
        {
            pole = Make(from);
            if (pole != null)
            {
                pole.targetPlant = test.TargetPlant;
                (pole.TargetX, pole.TargetY) = (test.TargetPlant.Transform.Position.X, test.TargetPlant.Transform.Position.Y);
            }
        }
        else if (zombie.IsBeConfused)
        {
            Log.Info($"Pole target zombie: {(test.TargetZombie != null ? test.TargetZombie.ZombieNumbering : -1)}");
            if (test.TargetZombie != null)
            {
                pole = Make(from);
                if (pole != null)
                {
                    pole.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
                    pole.targetZombie = test.TargetZombie;
                    (pole.TargetX, pole.TargetY) = (test.TargetZombie.Transform.Position.X, test.TargetZombie.Transform.Position.Y);
                }
            }
        }
        if (pole == null)
            return;
        pole.fromZombie = zombie;
        Land();
        StartCoroutine(Calculation.Delay(0.1f, Land));
    }

    private Pole? Make(Vector3 from)
    {
        var parent = LevelStaticManager.NowLevel?.Transform;
        return Instantiate(Pole, from, parent)?.GetComponent<Pole>();
    }

    private void Land()
    {
        if (zombie == null || zombie.IsDying)
            return;
        zombie.ShiftToMove();
        animator?.SetBool("IsEat", false);
    }

    private void PlayRandom()
    {
        if (audioSources.Count > 0)
            audioSources[Random.Range(0, audioSources.Count)].Play();
    }
}

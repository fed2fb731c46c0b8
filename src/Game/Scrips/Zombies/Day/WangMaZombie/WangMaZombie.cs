namespace Game;

/// <summary>A zombie that leaps over every plant it meets; a plant too tall to clear takes the blow of the failed leap.</summary>
public sealed class WangMaZombie : Component
{
    public const float LeapDistance = 2.96f;
    public const float HypnotisedLeapDistance = 3.7f;

    public Animator? animator;
    public bool IsJumping;

    private Zombie zombie = null!;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    private static bool LevelRuns =>
        LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused && !LevelStaticManager.IsGameOver;

    /// <summary>An event of the leap, as the zombie leaves the ground.</summary>
    public void Jump()
    {
        if ((zombie.HasLostHeadThreshold && zombie.AlreadyLostHead) || !LevelRuns)
            return;
        var t = zombie.Transform;
        var at = t.Position;
        if (zombie.IsBeConfused)
        {
            // A hypnotised zombie faces the other way, so its leap carries it on towards the zombies it fights.
            animator?.SetBool("IsEat", false);
            t.MoveTo(new Vector3(at.X + HypnotisedLeapDistance, at.Y, 0), 1);
            return;
        }
        if (zombie.targetPlant != null && zombie.targetPlant.height == PlantHeight.High)
        {
            zombie.targetPlant.nowHP -= zombie.attack;
            return;
        }
        animator?.SetBool("IsEat", false);
        t.MoveTo(new Vector3(at.X - LeapDistance, at.Y, 0), 1).OnComplete(() =>
        {
            if (zombie == null || zombie.IsDying)
                return;
            zombie.ShiftToMove();
            zombie.targetPlant = null;
            zombie.targetZombie = null;
        });
    }

    /// <summary>An event at the start of the leap, and the call of a bowling nut the zombie jumps.</summary>
    public void StartJump() => IsJumping = true;

    /// <summary>An event at the end of the leap.</summary>
    public void ExitJump()
    {
        IsJumping = false;
        animator?.SetBool("BowlingJump", false);
        animator?.SetBool("IsEat", false);
    }
}

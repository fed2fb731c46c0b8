namespace Game;

/// <summary>A zombie with a magnet-shroom for a head: every 20 s of play it stops to hum for 10 s, and heals 500 when it ends.</summary>
public sealed class MagnetshroomZombie : Component
{
    public const float Heal = 500;

    public float SkillTimer;
    public float SkillTime = 20;
    public bool IsInSkill;
    public float InSkillTimer;
    public float InSkillTime = 10;

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Update()
    {
        if (!LevelStaticManager.IsLevelPlaying || zombie.IsDying)
            return;
        float dt = Time.DeltaTime;
        if (!IsInSkill)
        {
            SkillTimer += dt;
            if (SkillTimer < SkillTime)
                return;
            SkillTimer = 0;
            IsInSkill = true;
            zombie.animator?.SetBool("MagnetshroomZombieSkill", true);
            return;
        }
        InSkillTimer += dt;
        if (InSkillTimer < InSkillTime)
            return;
        InSkillTimer = 0;
        IsInSkill = false;
        zombie.animator?.SetBool("MagnetshroomZombieSkill", false);
        zombie.ZombieRecover(Heal);
    }
}

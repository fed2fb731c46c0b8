namespace Game;

/// <summary>
/// The plantern: it flashes while ghosts or phantom zombies are near, stunning ghosts and pulling
/// phantom zombies out of the phantom world; in jar levels its light lets the player see into jars.
/// </summary>
public sealed class Plantern : Component
{
    public PlanternShineTest? Test;
    public Animator? animator;
    public PlanternJarTransparent? planternJarTransparent;

    /// <summary>The flash's area, brought out by the shine animation.</summary>
    public GameObject? ShineArea;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator ??= GetComponent<Animator>();
    }

    protected override void Start()
    {
        if (TechTreeStaticManager.PlanternSkill_1 && !Calculation.IsIZ())
        {
            plant.IsPhantom = true;
            plant.IsResetIsPhantom = false;
        }
        if (Calculation.IsJarLevel())
            animator?.SetBool("JarShine", true);
        else if (planternJarTransparent?.GetComponent<BoxCollider2D>() is { } box)
            box.Enabled = false;
    }

    protected override void Update()
    {
        if (Test is { HasGhosts: true })
            animator?.SetTrigger("IsShine");
    }

    /// <summary>An event of the shine animation: the flash goes out.</summary>
    public void OpenShineArea() => ShineArea?.SetActive(true);

    /// <summary>An event of the shine animation: the flash is over.</summary>
    public void CloseShineArea() => ShineArea?.SetActive(false);
}

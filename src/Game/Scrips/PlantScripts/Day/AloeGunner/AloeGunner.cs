/*
 * Passes the shell through two flags. While HasCannonball is set and attackTest reports a zombie,
 * Update starts the throw and clears both; the clip's event AloeGunnerAttack then drops the shell
 * and sets IsCanProduceCannonball, which lets Reload run. Reload adds frame time, plus the bonus
 * from Sip, to one timer until HasCannonball is set again. The cycle needs that event: nothing
 * else here restarts the reload.
 */
namespace Game;

/// <summary>
/// The aloe gunner: it drops a loaded shell on a zombie anywhere in its range, then reloads over
/// 35 s, sooner while it can sip water from its cell (or, with its third skill, from a neighbour).
/// </summary>
public sealed class AloeGunner : Component
{
    private const float SipWater = 8.5f;
    private const float SipReload = 2.5f;
    private const float ThriftyFactor = 0.8f;
    private const float ThirstyFactor = 1.2f;

    public float ProduceCannonballTime = 35;
    public float ProduceCannonballTimer;
    public Animator? animator;
    public bool HasCannonball = true;
    public bool IsCanProduceCannonball;

    /// <summary>Template of the shell.</summary>
    public string AloeCannonball = "";

    public AloeGunnerTest? attackTest;
    public float WaterTimer;
    public float WaterTime = 1;

    private Plant plant = null!;

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        plant = GetComponent<Plant>()!;
    }

    /// <summary>
    /// Skills do not count while Calculation.IsIZ() holds.
    /// </summary>
    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    protected override void Update()
    {
        if (plant.IsPlantAlmanac)
            return;
        if (!HasCannonball && IsCanProduceCannonball)
            Reload();
        if (attackTest != null && attackTest.HasZombieAhead && HasCannonball)
        {
            // Cleared in the same frame as the trigger, so the next Update cannot throw again;
            // Reload stays blocked until the throw's event.
            HasCannonball = false;
            IsCanProduceCannonball = false;
            animator?.SetTrigger("IsAttack");
        }
    }

    private void Reload()
    {
        WaterTimer += Time.DeltaTime;
        if (WaterTimer >= WaterTime)
        {
            WaterTimer = 0;
            Sip();
        }
        ProduceCannonballTimer += Time.DeltaTime;
        if (ProduceCannonballTimer >= ProduceCannonballTime)
        {
            ProduceCannonballTimer = 0;
            HasCannonball = true;
            animator?.SetBool("IsReady", true);
        }
    }

    private void Sip()
    {
        var cell = plant.OnCell;
        if (cell == null)
            return;
        if (cell.CellWater > 0)
        {
            // At the default WaterTime of 1 a sip costs 8.5 water, 6.8 with skill 1, which wins
            // when both are owned, or 10.2 with skill 3.
            float factor = Skill(TechTreeStaticManager.AloeGunnerSkill_1) ? ThriftyFactor
                : Skill(TechTreeStaticManager.AloeGunnerSkill_3) ? ThirstyFactor : 1;
            cell.ReduceCellWater(WaterTime * SipWater * factor);
            // With the default times, each watered second counts 1 + 2.5 = 3.5 s, so a reload
            // takes about 10 s instead of 35.
            ProduceCannonballTimer += WaterTime * SipReload;
            return;
        }
        if (!Skill(TechTreeStaticManager.AloeGunnerSkill_3))
            return;
        CellScript? source = null;
        foreach (var neighbour in new[] { cell.UpCell, cell.DownCell, cell.LeftCell, cell.RightCell })
        {
            // The loop does not stop at a match, so the last watered neighbour wins: right over
            // left, then down, then up.
            if (neighbour != null && neighbour.CellWater > 0)
                source = neighbour;
        }
        if (source == null)
            return;
        ProduceCannonballTimer += WaterTime * SipReload;
        source.ReduceCellWater(WaterTime * SipWater * ThirstyFactor);
    }

    /// <summary>An event of the throw: the shell lands on the zombie aimed at, and reloading begins.</summary>
    public void AloeGunnerAttack()
    {
        // Set before the target check: if the zombie is gone by now no shell drops, yet reloading
        // must begin, or the plant would stay empty.
        IsCanProduceCannonball = true;
        var target = attackTest?.TargetZombie;
        if (target == null)
            return;
        var shell = Instantiate(AloeCannonball, target.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (shell == null)
            return;
        if (shell.GetComponent<AttackArticleLogic>() is { } article)
        {
            article.TargetZombie = target;
            article.AttackPlant = plant;
        }
        if (shell.GetComponent<AloeCannonball>() is { } cannonball)
            cannonball.AloeGunner = plant;
    }

    /// <summary>An event at the end of the reload show.</summary>
    public void FinishReady() => animator?.SetBool("IsReady", false);
}

/*
 * Turns a zombie's entry into the trigger area into one hit with the plant's current attack, then
 * lets the two spore skills act on the same zombie. Attach hands a new spore its line, world and
 * host; from then on the spore's own component decides when it bursts.
 */
namespace Game;

/// <summary>
/// One wave of the gloom-shroom's attack: hits every zombie it may reach on the three lines, and
/// with the skills leaves spores on them.
/// </summary>
public sealed class GloomShroomAttack : Component
{
    public Plant? gloomShroom;
    public AudioSource? SuccessAttackAudio;

    /// <summary>Templates of the fragile and the delayed spore.</summary>
    public string gloomShroomSkill_2_Annex = "";
    public string gloomShroomSkill_3_Annex = "";

    protected override void Awake() => gloomShroom ??= GetComponentInParent<Plant>();

    private static bool SkillApplies(bool flag) => flag && !Calculation.IsIZ();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (gloomShroom is not { } plant || !other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(plant.PlantOnLine, zombie, true) || zombie.IsIgnoreBeHurt || zombie.IsBeConfused)
            return;
        bool phantom = plant.GetPlantPhantom();
        // A phantom plant also reaches a zombie that the usual judgement refuses, as long as its
        // phantom defence is above 0.
        if (!Calculation.PhantomJudge_IsThisPlantCanAttackTargetZobie(plant, zombie) && !(phantom && zombie.PhantomDefence > 0))
            return;
        SuccessAttackAudio?.Play();
        zombie.ZombieBeHurt(plant.attack, plant.attackKind, phantom, false, null);
        if (SkillApplies(TechTreeStaticManager.GloomShroomSkill_2))
        {
            // A fragile spore already on the zombie bursts instead of a second being added.
            // Otherwise the draw runs from 0 to 100, so 0 and 1 give a chance of 2 in 101.
            if (zombie.GetComponentInChildren<GloomShroomSkill_2_Annex>() is { } spore)
                spore.Boom();
            else if (!zombie.IsDying && Random.Range(0, 101) <= 1)
                Attach(gloomShroomSkill_2_Annex, zombie, phantom);
        }
        // IsDying is read after the damage, so a zombie this hit kills gets no spore; the chance
        // is 1 in 101.
        if (SkillApplies(TechTreeStaticManager.GloomShroomSkill_3) && !zombie.IsDying && Random.Range(0, 101) == 0)
            Attach(gloomShroomSkill_3_Annex, zombie, phantom);
    }

    private static void Attach(string template, Zombie zombie, bool phantom)
    {
        // The zombie is the parent, which is how the search through its children finds a fragile
        // spore on the next hit.
        var spore = Instantiate(template, zombie.Transform.Position, zombie.Transform);
        if (spore == null)
            return;
        if (spore.GetComponent<GloomShroomSkill_2_Annex>() is { } fragile)
        {
            fragile.TargetLine = zombie.ZombieOnLine;
            fragile.IsPhantom = phantom;
            // Must be set here, because the spore bursts on any Update that finds no target.
            fragile.TargetZombie = zombie;
        }
        if (spore.GetComponent<GloomShroomSkill_3_Annex>() is { } delayed)
        {
            delayed.TargetLine = zombie.ZombieOnLine;
            delayed.IsPhantom = phantom;
            delayed.TargetZombie = zombie;
        }
    }
}

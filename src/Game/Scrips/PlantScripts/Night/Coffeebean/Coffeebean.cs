/*
 * Acts when the bean's animation calls WakeUpPlant, which finds the bean's cell and works on the
 * plant that cell holds. That target is woken first, whatever the skills. Three independent skill
 * checks then run in order, so one call can heal, wake the neighbours and strengthen; the first
 * two share the array of four adjacent cells.
 */
namespace Game;

/// <summary>The coffee bean: planted onto a sleeping plant, it wakes it, and with its skills heals, wakes or strengthens around it.</summary>
public sealed class Coffeebean : Component
{
    private const float TargetRecover = 2000;
    private const float NeighbourRecover = 400;
    private const float Strengthen = 1.2f;

    public AudioSource? WakeUpAudio;

    /// <summary>Templates of the healing and the strengthening effect.</summary>
    public string TreatAnnex = "";
    public string UpAnnex = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    private static bool SkillApplies(bool flag) => flag && !Calculation.IsIZ();

    /// <summary>An event of the bean's animation: wakes the plant of its cell.</summary>
    public void WakeUpPlant()
    {
        var cell = plant.OnCell ?? Transform.Parent?.GameObject.GetComponent<CellScript>();
        // Without a cell, without a plant on it, or with the bean itself as its current plant,
        // nothing happens, not even the sound.
        if (cell?.currectPlant is not { } target || target == plant)
            return;
        WakeUpAudio?.Play();
        Wake(target);
        var neighbours = new[] { cell.LeftCell, cell.RightCell, cell.DownCell, cell.UpCell };
        if (SkillApplies(TechTreeStaticManager.CoffeebeanSkill_1))
        {
            target.PlantRecover(TargetRecover, false);
            Effect(TreatAnnex, target);
            foreach (var near in neighbours)
            {
                if (near == null)
                    continue;
                // Heals each plant found under the neighbouring cell, whereas the second skill
                // looks only at its currectPlant.
                foreach (var other in near.GetComponentsInChildren<Plant>())
                {
                    other.PlantRecover(NeighbourRecover, false);
                    Effect(TreatAnnex, other);
                }
            }
        }
        if (SkillApplies(TechTreeStaticManager.CoffeebeanSkill_2))
        {
            foreach (var near in neighbours)
            {
                if (near?.currectPlant is { } sleeper && sleeper.GetComponent<PlantSleep>() != null)
                    Wake(sleeper);
            }
        }
        if (SkillApplies(TechTreeStaticManager.CoffeebeanSkill_3))
        {
            // Raised before nowHP copies it, so the target ends at full raised health: a maxHP of
            // 300 becomes 360, and a second bean would make it 432.
            target.maxHP *= Strengthen;
            target.attack *= Strengthen;
            target.nowHP = target.maxHP;
            Effect(UpAnnex, target);
        }
    }

    private static void Wake(Plant target)
    {
        target.GetComponent<Animator>()?.SetBool("WakeUp", true);
        if (target.GetComponent<PlantSleep>() is { } sleep)
            sleep.IsWakeUp = true;
        // FumeShroom has its own wake flag, set apart from the one in PlantSleep.
        if (target.GetComponent<FumeShroom>() is { } fume)
            fume.IsWakeUp = true;
    }

    private static void Effect(string template, Plant at)
    {
        if (template.Length > 0)
            Instantiate(template, at.Transform.Position, at.Transform);
    }
}

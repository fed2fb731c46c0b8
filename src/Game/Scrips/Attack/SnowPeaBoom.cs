/*
 * Reacts to each zombie entering its trigger by resetting the chill timer, setting the snow flag
 * and recomputing the speed. Skips decides first who is exempt, taking lane and world from the
 * plant or, with IsFromPlant off, from AnnexLine and IsPhantom, which must then be filled in.
 */
namespace Game;

/// <summary>The frost of a snow pea's hit: it chills the zombies it reaches, never in the phantom world.</summary>
public sealed class SnowPeaBoom : Component
{
    /// <summary>Template of the freeze sound.</summary>
    public string SnowPeaFrozeAudio = "";

    public Plant? plant;
    public bool IsFromPlant = true;
    public bool IsPhantom;
    public CellLine AnnexLine;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie || Skips(zombie) || zombie.IsIgnoreSnow)
            return;
        zombie.SnowTimer = TechTreeStaticManager.SnowPeaSkill_4 && !Calculation.IsIZ() ? -2 : 0;
        // Tested before IsSnow is set below, so a zombie that is already chilled gets its timer
        // reset without a second sound.
        if (!zombie.IsSnow && SnowPeaFrozeAudio.Length > 0)
            Instantiate(SnowPeaFrozeAudio, zombie.Transform.Position);
        zombie.IsSnow = true;
        zombie.CarryZombieSpeed();
    }

    private bool Skips(Zombie zombie)
    {
        if (!IsFromPlant)
            return zombie.IsPhantom || IsPhantom || zombie.IsBeConfused || !Calculation.IsZombieOnLine(AnnexLine, zombie) || zombie.IsIgnoreBeHurt;
        // A plant-made frost without its plant has no lane to compare, so it chills nobody.
        if (plant is null)
            return true;
        return zombie.IsPhantom || plant.GetPlantPhantom() || zombie.IsBeConfused || !Calculation.IsZombieOnLine(plant.PlantOnLine, zombie)
            || zombie.IsIgnoreBeHurt || ArmourBlocksStraightShots(zombie);
    }

    private static bool ArmourBlocksStraightShots(Zombie z)
    {
        if (z.maxDefence + z.maxSecondDefence <= 0)
            return false;
        // Armour stops the chill only while some of its defence is left.
        bool first = z.zombieArmor is Armor.DefAll or Armor.DefStraightLine && z.maxDefence > 0 && z.nowDefence > 0;
        bool second = z.zombieSecondArmor is Armor.DefAll or Armor.DefStraightLine && z.maxSecondDefence > 0 && z.nowSecondDefence > 0;
        return first || second;
    }
}

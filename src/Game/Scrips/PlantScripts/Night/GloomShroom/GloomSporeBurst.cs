namespace Game;

/// <summary>What the bursts of the gloom-shroom's two spores share: how one is placed and whom it hits.</summary>
public static class GloomSporeBurst
{
    public static void Produce(string template, Vector3 at, CellLine line, bool phantom)
    {
        var burst = Component.Instantiate(template, at, LevelStaticManager.NowLevel?.Transform);
        if (burst == null)
            return;
        if (burst.GetComponent<GloomShroomSkill_2_Attack>() is { } fragile)
        {
            fragile.TargetLine = line;
            fragile.IsPhanom = phantom;
        }
        if (burst.GetComponent<GloomShroomSkill_3_Attack>() is { } delayed)
        {
            delayed.TargetLine = line;
            delayed.IsPhanom = phantom;
        }
        burst.GetComponent<Animator>()?.SetBool("IsPhantom", phantom);
    }

    /// <summary>A burst reaches zombies of its line in its own world, and a phantom one also those still shielded by phantom defence.</summary>
    public static void Hit(Collider2D other, CellLine line, bool phantom, float attack)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsBeConfused || !Calculation.IsZombieOnLine(line, zombie))
            return;
        if (zombie.IsPhantom != phantom && !(phantom && zombie.PhantomDefence > 0))
            return;
        zombie.ZombieBeHurt(attack, AttackKind.Penetrate, phantom, false, null);
    }
}

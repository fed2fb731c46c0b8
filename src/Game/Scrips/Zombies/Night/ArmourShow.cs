namespace Game;

/// <summary>The dents a ghost's armour shows as it wears down, and the pieces that fall when it breaks.</summary>
public static class ArmourShow
{
    /// <summary>The armour's stage by its defence: 0 whole (two thirds or more), 1 dented, 2 nearly broken, -1 gone.</summary>
    public static int Stage(Zombie zombie)
    {
        float d = zombie.nowDefence, m = zombie.maxDefence;
        if (d >= 0.66f * m)
            return 0;
        if (d >= 0.33f * m)
            return 1;
        return d > 0 ? 2 : -1;
    }

    /// <summary>Shows the stage of armour and helmet that the zombie's defence has come to; nothing changes once it is gone.</summary>
    public static void Refresh(Zombie zombie, SpriteRenderer? armour, string[] armourLooks, SpriteRenderer? helmet, string[] helmetLooks)
    {
        int stage = Stage(zombie);
        if (stage < 0)
            return;
        if (armour != null)
            armour.LookId = armourLooks[stage];
        if (helmet != null)
            helmet.LookId = helmetLooks[stage];
    }

    /// <summary>A piece falling from where <paramref name="part"/> is worn.</summary>
    public static void Drop(string template, GameObject? part)
    {
        if (template.Length > 0 && part != null)
            Component.Instantiate(template, part.Transform.Position, LevelStaticManager.NowLevel?.Transform);
    }
}

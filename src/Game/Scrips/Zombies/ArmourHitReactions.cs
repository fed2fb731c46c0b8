namespace Game;

/// <summary>What a hit sets off in the kinds that wear a door, a shield, armour or a fog: the clang while it holds, its fall when it breaks.</summary>
public static class ArmourHitReactions
{
    public static void AfterHit(Zombie zombie, AttackKind kind, bool armourWasGone)
    {
        switch (zombie.zombieType)
        {
            case ZombieType.ScreenDoorZombie when zombie.GetComponent<ScreenDoorZombie>() is { } door:
                if (zombie.nowHP > 0 && zombie.nowDefence > 0 && kind is AttackKind.StraightLine or AttackKind.Penetrate or AttackKind.Bomb)
                    door.shieldhit();
                if (!armourWasGone && zombie.nowDefence <= 0)
                    door.LoseArmor();
                break;
            case ZombieType.ShieldBearer when zombie.GetComponent<ShieldBearer>() is { } bearer:
                if (zombie.nowHP > 0 && (zombie.nowDefence > 0 || zombie.nowSecondDefence > 0)
                    && kind is AttackKind.StraightLine or AttackKind.Parabola or AttackKind.Penetrate or AttackKind.Bomb)
                    bearer.shieldhit();
                if (!armourWasGone && zombie.nowDefence <= 0)
                    bearer.LoseArmor();
                break;
            case ZombieType.ArmoredRevenant when zombie.GetComponent<ArmoredRevenant>() is { } revenant:
                if (Clangs(zombie, kind, true))
                    revenant.shieldhit();
                if (!armourWasGone && zombie.nowDefence <= 0)
                    revenant.LoseArmorShiftIntoPhantom();
                break;
            case ZombieType.GhostCenturion when zombie.GetComponent<GhostCenturion>() is { } centurion:
                if (Clangs(zombie, kind, true))
                    centurion.shieldhit();
                if (!armourWasGone && zombie.nowDefence <= 0)
                    centurion.LoseArmor();
                break;
            case ZombieType.GhostFlagBearer when zombie.GetComponent<GhostFlagBearer>() is { } bearer:
                if (Clangs(zombie, kind, false))
                    bearer.shieldhit();
                if (!armourWasGone && zombie.nowDefence <= 0)
                    bearer.LostHelmet();
                break;
            case ZombieType.RestraintSoul when zombie.GetComponent<RestraintSoul>() is { } soul:
                if (!armourWasGone && zombie.nowDefence <= 0)
                    soul.LoseFog();
                break;
        }
    }

    /// <summary>A hit on iron that still holds: every kind of hit but the etch and the bite, straight shots only on body armour, not on a helmet.</summary>
    private static bool Clangs(Zombie zombie, AttackKind kind, bool bodyArmour) =>
        zombie.nowHP > 0 && zombie.nowDefence > 0
        && (kind is AttackKind.Parabola or AttackKind.Penetrate or AttackKind.Bomb || (bodyArmour && kind == AttackKind.StraightLine));
}

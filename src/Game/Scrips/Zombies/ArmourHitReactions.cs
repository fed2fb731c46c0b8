namespace Game;

/// <summary>What a hit sets off in the kinds that wear a door or a shield: the clang while it holds, its fall when it breaks.</summary>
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
        }
    }
}

namespace Game;

/// <summary>Which shots a fluorescent mushroom moves between the worlds, and into which form.</summary>
public static class PhantomShiftContent
{
    /// <summary>Each normal shot and its phantom form.</summary>
    private static readonly (AttackType Normal, string NormalTemplate, AttackType Phantom, string PhantomTemplate)[] Pairs =
    [
        (AttackType.Pea, PeaContent.Pea, AttackType.PhantomPea, PeaContent.PhantomPea),
        (AttackType.LargePea, PeaContent.LargePea, AttackType.PhantomLargePea, PeaContent.PhantomLargePea),
        (AttackType.MiniPea, PeaContent.MiniPea, AttackType.PhantomMiniPea, PeaContent.PhantomMiniPea),
        (AttackType.SunshineBullets, PeaContent.SunshineBullet, AttackType.PhantomSunshineBullets, PeaContent.PhantomSunshineBullet),
        (AttackType.SoulDevouringMushroomNormalAttack, SoulDevouringMushroomContent.Shot,
            AttackType.PhantomSoulDevouringMushroomNormalAttack, SoulDevouringMushroomContent.PhantomShot),
    ];

    /// <summary>Gives a shot of type <paramref name="type"/> its conversion, when it has a form in the other world.</summary>
    public static void Attach(GameObject go, AttackType type)
    {
        foreach (var pair in Pairs)
        {
            if (type == pair.Normal)
            {
                var shift = go.AddComponent<PhantomAttackShift>();
                shift.PhantomAttack = pair.PhantomTemplate;
                shift.IsCanReShift = false;
                return;
            }
            if (type == pair.Phantom)
            {
                var shift = go.AddComponent<PhantomAttackShift>();
                shift.ImPhantomAttack = pair.NormalTemplate;
                shift.IsCanShift = false;
                return;
            }
        }
    }
}

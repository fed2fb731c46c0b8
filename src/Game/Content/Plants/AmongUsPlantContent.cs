namespace Game;

/// <summary>
/// The impostor game's plants: each kind it deals may turn out to be the zombie that wears its head, and
/// shows a puff of purple smoke as it turns.
/// </summary>
public static class AmongUsPlantContent
{
    public const string Annex = "AmongUsPlantAnnex";
    public const string AnnexLook = "AmongUsPlantAnnex";

    public static readonly Vector2 AnnexSize = new(1.2f, 1.2f);

    /// <summary>The zombie each dealt plant turns into; the cherry bomb, which has no zombie of its own, hides a plain one.</summary>
    public static readonly Dictionary<PlantType, string> Impostors = new()
    {
        [PlantType.PeaShooter] = PeaShooterZombieContent.Template,
        [PlantType.Wallnut] = NutZombieContent.Template,
        [PlantType.Chomper] = ChomperZombieContent.Template,
        [PlantType.AloeGunner] = AloeGunnerZombieContent.Template,
        [PlantType.PotatoMine] = PotatoMineZombieContent.Template,
        [PlantType.CherryBomb] = NormalZombieContent.Template,
    };

    public static void Register(Engine engine)
    {
        engine.Looks.Register(AnnexLook, (p, in s) => HazardZombieContent.DrawBurst(p, s, new Color(0.55f, 0.3f, 0.7f)));
        engine.Templates.Register(Annex, go => HazardZombieContent.Effect(go, AnnexLook, AnnexSize, null));
    }

    /// <summary>Gives a plant of a dealt kind the chance to be an impostor.</summary>
    public static void Attach(GameObject go, PlantType type)
    {
        if (!Impostors.TryGetValue(type, out var zombie))
            return;
        var impostor = go.AddComponent<AmongUsPlant>();
        impostor.ZombieProfeb = zombie;
        impostor.Annex = Annex;
    }
}

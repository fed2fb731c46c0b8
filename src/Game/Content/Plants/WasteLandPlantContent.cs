namespace Game;

/// <summary>What the plants of the waste share: the dust that rises as their grass cell dries into wasteland.</summary>
public static class WasteLandPlantContent
{
    public const string Annex = "WasteLandPlantAnnex";
    public const string AnnexLook = "WasteLandPlantAnnex";
    public const float AnnexLife = 0.9f;

    public static void Register(Engine engine)
    {
        engine.Looks.Register(AnnexLook, Draw);
        engine.Templates.Register(Annex, go => PlantEffects.Effect(go, AnnexLook, AnnexLife, new Vector2(1, 1.3f)));
    }

    /// <summary>Sandy dust puffs out over the cell and settles.</summary>
    private static void Draw(Painter p, in LookState s)
    {
        float t = PlantEffects.Progress(s);
        var dust = new Color(0.78f, 0.66f, 0.42f, 0.7f * (1 - t));
        for (int i = 0; i < 5; i++)
        {
            float x = (i - 2) * 0.18f * (0.5f + t);
            p.Circle(x, -0.4f + 0.25f * t + 0.04f * (i % 2), 0.08f + 0.12f * t, dust);
        }
    }
}

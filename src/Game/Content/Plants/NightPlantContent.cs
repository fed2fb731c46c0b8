namespace Game;

/// <summary>The night lawn's gravebuster and mushrooms: their shared parts, then each kind.</summary>
public static class NightPlantContent
{
    public static void Register(Engine engine)
    {
        NightShroomContent.Register(engine);
        HypnoShroomContent.Register(engine);
        MycenaChlorophosContent.Register(engine);
        SoulDevouringMushroomContent.Register(engine);
        SpramlersShroomContent.Register(engine);
        GravebusterContent.Register(engine);
        IceShroomContent.Register(engine);
    }
}

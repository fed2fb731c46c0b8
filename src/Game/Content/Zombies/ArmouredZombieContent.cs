namespace Game;

/// <summary>The zombies that come behind a door, a shield or a nut.</summary>
public static class ArmouredZombieContent
{
    public static void Register(Engine engine)
    {
        ScreenDoorZombieContent.Register(engine);
        ShieldBearerContent.Register(engine);
    }
}

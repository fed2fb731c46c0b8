namespace Game;

/// <summary>The two forms of the fluorescent mushroom.</summary>
public enum MycenaChlorophosType
{
    /// <summary>Turns normal shots phantom, forces zombies into the phantom world and makes plants phantom.</summary>
    Phantom = 0,

    /// <summary>Turns phantom shots normal, pins zombies to their own world and takes plants out of the phantom world.</summary>
    ImPhantom = 1,
}

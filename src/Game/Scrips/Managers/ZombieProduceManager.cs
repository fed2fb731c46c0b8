/*
 * Fixes the catalogue index of each zombie kind in two matching forms: an ordered array of kinds,
 * and one method per kind that returns its position in that array. The two must be changed
 * together, and a level's zombieList must follow the same order, because
 * ZombieListManager.TemplateAt looks up a template by such an index. A new kind belongs at the end
 * with its own method, since inserting one earlier shifts the number of each kind after it. Apart
 * from NormolZombie, which may draw at random, the methods return constants.
 */
namespace Game;

/// <summary>The index of each zombie kind in the level's catalogue.</summary>
public static class ZombieProduceManager
{
    /// <summary>The kind held at each catalogue index, in index order.</summary>
    public static readonly ZombieType[] CatalogueOrder =
    [
        ZombieType.NormalZombie,
        ZombieType.ScreenDoorZombie,
        ZombieType.HerbicideZombie,
        ZombieType.NutZombie,
        ZombieType.ChomperZombie,
        ZombieType.ChargerZombie,
        ZombieType.WangMa,
        ZombieType.AloeGunnerZombie,
        ZombieType.QianJun,
        ZombieType.WitheredZombie,
        ZombieType.PoleVaultingZombie,
        ZombieType.PeaShooterZombie,
        ZombieType.VenomerZombie,
        ZombieType.GhostZombie,
        ZombieType.SoulJailer,
        ZombieType.ShieldBearer,
        ZombieType.DesertPlague,
        ZombieType.SorceryMage,
        ZombieType.Creeper,
        ZombieType.CentipedeGunner,
        ZombieType.CentipedeBurner,
        ZombieType.CentipedeBlaster,
        ZombieType.StoneZombie,
        ZombieType.DeadwoodZombie,
        ZombieType.RandomPresentZombie,
        ZombieType.GhostBride,
        ZombieType.DoomShroomZombie,
        ZombieType.PaperZombie,
        ZombieType.WraithsZombie,
        ZombieType.Guardians,
        ZombieType.Curser,
        ZombieType.Carrier,
        ZombieType.PrisonerZombies,
        ZombieType.ArmoredRevenant,
        ZombieType.GhostCenturion,
        ZombieType.RestraintSoul,
        ZombieType.PotatoMineZombie,
        ZombieType.MagnetshroomZombie,
        ZombieType.ShiftNutZombie,
        ZombieType.SunshroomZombie,
        ZombieType.GhostFlagBearer,
    ];

    /// <summary>The normal zombie; during play, one request in ten thousand is a creeper instead.</summary>
    public static int NormolZombie() => LevelStaticManager.IsLevelPlaying && Random.Range(0, 10000) == 3 ? Creeper() : 0;

    /// <summary>
    /// Positions count from zero: ScreenDoorZombie is the second entry of CatalogueOrder, so its
    /// index is 1.
    /// </summary>
    public static int ScreenDoorZombie() => 1;

    public static int HerbicideZombie() => 2;

    public static int NutZombie() => 3;

    public static int ChomperZombie() => 4;

    public static int ChargerZombie() => 5;

    /// <summary>
    /// Stands for ZombieType.WangMa; the position, not the name, ties a method to its entry.
    /// </summary>
    public static int WangMaZombie() => 6;

    public static int AloeGunnerZombie() => 7;

    public static int QianJunZombie() => 8;

    public static int WitheredZombie() => 9;

    public static int PoleVaultingZombie() => 10;

    public static int PeaShooterZombie() => 11;

    public static int VenomerZombie() => 12;

    public static int GhostZombie() => 13;

    public static int SoulJailer() => 14;

    public static int ShieldBearer() => 15;

    public static int DesertPlague() => 16;

    public static int SorceryMage() => 17;

    /// <summary>
    /// NormolZombie returns this index on its rare draw, so moving the creeper in the catalogue
    /// changes that result as well.
    /// </summary>
    public static int Creeper() => 18;

    public static int CentipedeGunner() => 19;

    public static int CentipedeBurner() => 20;

    public static int CentipedeBlaster() => 21;

    public static int StoneZombie() => 22;

    /// <summary>
    /// Index 23 holds ZombieType.DeadwoodZombie; the spelling differs here, so a search for the
    /// enum name misses this method.
    /// </summary>
    public static int DeadwoodneZombie() => 23;

    public static int RandomPresentZombie() => 24;

    public static int GhostBride() => 25;

    public static int DoomShroomZombie() => 26;

    public static int PaperZombie() => 27;

    public static int WraithsZombie() => 28;

    public static int Guardians() => 29;

    public static int Curser() => 30;

    public static int Carrier() => 31;

    public static int PrisonerZombies() => 32;

    public static int ArmoredRevenant() => 33;

    public static int GhostCenturion() => 34;

    public static int RestraintSoul() => 35;

    public static int PotatoMineZombie() => 36;

    public static int MagnetshroomZombie() => 37;

    public static int ShiftNutZombie() => 38;

    public static int SunshroomZombie() => 39;

    /// <summary>
    /// The highest index: 41 kinds run from 0 to 40. If a level's zombieList is shorter, TemplateAt
    /// logs and returns null for the indices beyond its end.
    /// </summary>
    public static int GhostFlagBearer() => 40;
}

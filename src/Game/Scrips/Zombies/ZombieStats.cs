/*
 * Looks up the birth values of a zombie kind in a fixed table held in one switch. For builds a new
 * value from the matching row on each call and keeps no state, so callers can ask in any order,
 * but they must handle null for a kind without a row before reading any value. Arguments are
 * positional and several neighbours are floats, so two swapped numbers in a row still compile.
 * Each row pairs a defence of 0 with Armor.None and a positive defence with a real guard;
 * ShieldBearer alone fills both layers, 1500 against DefStraightLine and 1500 against DefAll.
 */
namespace Game;

/// <summary>
/// The statistics a zombie of each kind is born with, before the difficulty multipliers: health,
/// the two armour layers with what they guard, the bite, and the range its pace is drawn from
/// (a range of 0 to 0 means the level's special pace multiplier alone).
/// </summary>
public readonly record struct ZombieStats(float HP, float Defence, Armor Armor, float SecondDefence, Armor SecondArmor, float Attack, float SpeedMin, float SpeedMax)
{
    /// <summary>
    /// True only when both ends of the range are exactly 0, which the rows write as literals, so
    /// comparing floats for equality is exact here. DesertPlague, DeadwoodZombie, GhostCenturion
    /// and RestraintSoul end in 0, 0 and give true; NormalZombie, with 0.8 to 1.2, gives false, and
    /// so would a range of 0 to 1.2, since one zero end is not enough. The other rows use ranges
    /// centred on 1, such as 0.95 to 1.05. A default ZombieStats also gives true because its fields
    /// are all zero, so a kind without a row must be recognised by the null from For, not by this
    /// property.
    /// </summary>
    public bool IsSpecialSpeedOnly => SpeedMin == 0 && SpeedMax == 0;

    /// <summary>The row of a kind with a table row of its own; null for kinds born otherwise.</summary>
    public static ZombieStats? For(ZombieType type) => type switch
    {
        ZombieType.NormalZombie => new(270, 0, Armor.None, 0, Armor.None, 55, 0.8f, 1.2f),
        ZombieType.ScreenDoorZombie => new(270, 1100, Armor.DefStraightLine, 0, Armor.None, 55, 0.8f, 1.2f),
        ZombieType.HerbicideZombie => new(550, 0, Armor.None, 0, Armor.None, 150, 0.8f, 1.2f),
        ZombieType.NutZombie => new(270, 1100, Armor.DefParabola, 0, Armor.None, 200, 0.8f, 1.2f),
        ZombieType.ChomperZombie => new(500, 0, Armor.None, 0, Armor.None, 1000000000, 0.8f, 1.2f),
        ZombieType.ChargerZombie => new(300, 0, Armor.None, 0, Armor.None, 60, 0.9f, 1.1f),
        ZombieType.WangMa => new(350, 0, Armor.None, 0, Armor.None, 300, 0.8f, 1.2f),
        ZombieType.QianJun => new(800, 0, Armor.None, 0, Armor.None, 4000, 0.8f, 1.2f),
        ZombieType.WitheredZombie => new(350, 0, Armor.None, 0, Armor.None, 125, 0.8f, 1.2f),
        ZombieType.PoleVaultingZombie => new(400, 0, Armor.None, 0, Armor.None, 55, 0.8f, 1.2f),
        ZombieType.PeaShooterZombie => new(270, 0, Armor.None, 0, Armor.None, 55, 0.8f, 1.2f),
        ZombieType.VenomerZombie => new(375, 0, Armor.None, 0, Armor.None, 65, 0.8f, 1.2f),
        ZombieType.GhostZombie => new(350, 0, Armor.None, 0, Armor.None, 55, 0.8f, 1.2f),
        ZombieType.SoulJailer => new(600, 0, Armor.None, 0, Armor.None, 125, 0.8f, 1.2f),
        ZombieType.ShieldBearer => new(500, 1500, Armor.DefStraightLine, 1500, Armor.DefAll, 200, 0.8f, 1.2f),
        ZombieType.DesertPlague => new(18000, 0, Armor.None, 0, Armor.None, 500, 0, 0),
        ZombieType.SorceryMage => new(300, 0, Armor.None, 0, Armor.None, 65, 0.8f, 1.2f),
        ZombieType.Creeper => new(500, 0, Armor.None, 0, Armor.None, 1800, 0.8f, 1.2f),
        ZombieType.CentipedeGunner => new(6000, 0, Armor.None, 0, Armor.None, 55, 0.95f, 1.05f),
        ZombieType.CentipedeBlaster => new(6000, 0, Armor.None, 0, Armor.None, 55, 0.95f, 1.05f),
        ZombieType.CentipedeBurner => new(6000, 0, Armor.None, 0, Armor.None, 5, 0.95f, 1.05f),
        ZombieType.StoneZombie => new(450, 0, Armor.None, 0, Armor.None, 205, 0.95f, 1.05f),
        ZombieType.DeadwoodZombie => new(650, 0, Armor.None, 0, Armor.None, 225, 0, 0),
        ZombieType.AloeGunnerZombie => new(270, 0, Armor.None, 0, Armor.None, 55, 0.8f, 1.2f),
        ZombieType.GhostBride => new(500, 0, Armor.None, 0, Armor.None, 150, 0.8f, 1.2f),
        ZombieType.DoomShroomZombie => new(270, 0, Armor.None, 0, Armor.None, 55, 0.8f, 1.2f),
        ZombieType.PaperZombie => new(400, 650, Armor.DefStraightLine, 0, Armor.None, 180, 0.8f, 1.2f),
        ZombieType.WraithsZombie => new(500, 0, Armor.None, 0, Armor.None, 100, 0.8f, 1.2f),
        ZombieType.Guardians => new(400, 0, Armor.None, 0, Armor.None, 70, 0.8f, 1.2f),
        ZombieType.Curser => new(350, 0, Armor.None, 0, Armor.None, 150, 0.8f, 1.2f),
        ZombieType.Carrier => new(300, 0, Armor.None, 0, Armor.None, 60, 0.8f, 1.2f),
        ZombieType.PrisonerZombies => new(400, 0, Armor.None, 0, Armor.None, 240, 0.8f, 1.2f),
        ZombieType.ArmoredRevenant => new(200, 300, Armor.DefAll, 0, Armor.None, 75, 0.8f, 1.2f),
        ZombieType.GhostCenturion => new(400, 900, Armor.DefAll, 0, Armor.None, 80, 0, 0),
        ZombieType.RestraintSoul => new(450, 1700, Armor.DefAll, 0, Armor.None, 55, 0, 0),
        ZombieType.PotatoMineZombie => new(270, 0, Armor.None, 0, Armor.None, 55, 0.8f, 1.2f),
        ZombieType.ShiftNutZombie => new(270, 700, Armor.DefParabola, 0, Armor.None, 200, 0.8f, 1.2f),
        ZombieType.SunshroomZombie => new(270, 0, Armor.None, 0, Armor.None, 55, 0.8f, 1.2f),
        ZombieType.GhostFlagBearer => new(400, 500, Armor.DefParabola, 0, Armor.None, 55, 0.8f, 1.2f),
        _ => null,
    };
}

namespace Game.Tests.Plants;

/// <summary>
/// Plays an iron-armoured zombie's side of the magnet's pull for a walking zombie given an
/// armoured kind: a loose copy of the armour for the magnet, then the zombie's own armour gone.
/// </summary>
public sealed class IronArmoredZombie : Component, IIronArmorWearer
{
    public GameObject? HandedArmor;
    public int HandOvers;

    public void SuckUpIronArmor(Magnetshroom magnetshroom)
    {
        var zombie = GetComponent<Zombie>()!;
        var armor = new GameObject("PulledArmor");
        armor.Transform.Position = Transform.Position;
        armor.Transform.LocalScale = new Vector3(0.8f, 1.2f, 1);
        magnetshroom.CarryOutDetsroyArmorTime(zombie.nowDefence);
        magnetshroom.SuckUp(armor);
        zombie.nowDefence = -1;
        HandedArmor = armor;
        HandOvers++;
    }

    /// <summary>A walking zombie of an armoured kind at <paramref name="x"/>; its armour comes from the kind's statistics at its first frame.</summary>
    public static Zombie Spawn(Zombies.BattleLawn lawn, CellLine line, float x, ZombieType kind = ZombieType.ScreenDoorZombie)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, x);
        zombie.zombieType = kind;
        zombie.GameObject.AddComponent<IronArmoredZombie>();
        return zombie;
    }
}

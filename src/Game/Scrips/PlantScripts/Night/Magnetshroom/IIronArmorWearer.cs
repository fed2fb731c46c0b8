namespace Game;

/// <summary>
/// The side of an iron-armoured zombie kind in the magnet's pull. The kind makes a loose copy of
/// its armour, tells the magnet how heavy it was (<see cref="Magnetshroom.CarryOutDetsroyArmorTime"/>),
/// hands the copy over (<see cref="Magnetshroom.SuckUp"/>) and only then gives up its own armour.
/// </summary>
public interface IIronArmorWearer
{
    void SuckUpIronArmor(Magnetshroom magnetshroom);
}

namespace Game;

/// <summary>The zombie's side of a magnet's pull: a loose copy of the armour, drawn among the magnet's line, handed to the magnet.</summary>
public static class IronArmourHandOver
{
    /// <summary>Copies <paramref name="armour"/> where it is, hands the copy to the magnet and strips the zombie's first layer.</summary>
    public static GameObject HandOver(Zombie zombie, GameObject armour, Magnetshroom magnetshroom)
    {
        var at = armour.Transform;
        var copy = Component.Instantiate(armour, at.Position);
        copy.Transform.LocalScale = new Vector3(at.LossyScale, 1);
        copy.SetActive(true);
        var plant = magnetshroom.GetComponent<Plant>();
        foreach (var r in copy.GetComponentsInChildren<SpriteRenderer>(true))
        {
            r.Material.SetFloat(Material.FlashAmount, 0);
            if (plant == null)
                continue;
            if (Plant.LineLayer(plant.PlantOnLine) is { } layer)
                r.SortingLayerName = layer;
            r.SortingOrder += 600 - 50 * (int)plant.PlantOnColumn;
        }
        magnetshroom.CarryOutDetsroyArmorTime(zombie.nowDefence);
        magnetshroom.SuckUp(copy);
        zombie.nowDefence = -1;
        return copy;
    }
}

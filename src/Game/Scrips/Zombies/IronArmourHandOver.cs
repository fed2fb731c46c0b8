namespace Game;

/// <summary>The zombie's side of a magnet's pull: a loose copy of the armour, drawn among the magnet's line, handed to the magnet.</summary>
public static class IronArmourHandOver
{
    /// <summary>Copies <paramref name="armour"/> where it is, hands the copy to the magnet and strips the zombie's first layer.</summary>
    public static GameObject HandOver(Zombie zombie, GameObject armour, Magnetshroom magnetshroom)
    {
        var copy = CopyPart(armour, null);
        Give(zombie, copy, magnetshroom);
        return copy;
    }

    /// <summary>
    /// Armour worn in several pieces: the visible ones are copied where they are under one new parent at the
    /// zombie, which goes to the magnet as a whole.
    /// </summary>
    public static GameObject HandOver(Zombie zombie, IEnumerable<GameObject?> pieces, Magnetshroom magnetshroom)
    {
        var father = (magnetshroom.ArmorFather.Length > 0 ? Component.Instantiate(magnetshroom.ArmorFather, zombie.Transform.Position) : null)
            ?? new GameObject("ArmorFather");
        father.Transform.Position = zombie.Transform.Position;
        foreach (var piece in pieces)
        {
            if (piece != null && piece.ActiveSelf)
                CopyPart(piece, father.Transform);
        }
        Give(zombie, father, magnetshroom);
        return father;
    }

    private static GameObject CopyPart(GameObject part, Transform? parent)
    {
        var at = part.Transform;
        var copy = Component.Instantiate(part, at.Position, parent);
        copy.Transform.LocalScale = new Vector3(at.LossyScale, 1);
        copy.SetActive(true);
        return copy;
    }

    private static void Give(Zombie zombie, GameObject copy, Magnetshroom magnetshroom)
    {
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
    }
}

namespace Game;

/// <summary>What the torch conversions of peas share: which plants light them, and how a shot is replaced by its new form.</summary>
public static class TorchLight
{
    private const float FlightEndX = 50;
    private const float FlightTime = 30;

    public static bool IsTorchOnShooterLine(Component shot, Collider2D other)
    {
        if (!other.CompareTag("Plant") || other.GetComponent<Plant>() is not { } torch)
            return false;
        if (torch.plantType is not (PlantType.FireShooter or PlantType.Torchwood))
            return false;
        var logic = shot.GetComponent<AttackArticleLogic>();
        return logic?.AttackPlant is { } owner && owner.PlantOnLine == torch.PlantOnLine;
    }

    /// <summary>Makes the new form where the old shot is, with its world, owner and line permissions, and removes the old shot.</summary>
    public static GameObject? Replace(Component shot, string template)
    {
        var old = shot.GetComponent<AttackArticleLogic>()!;
        var made = Component.Instantiate(template, shot.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (made?.GetComponent<AttackArticleLogic>() is { } logic)
        {
            logic.IsPhantom = old.IsPhantom;
            logic.AttackPlant = old.AttackPlant;
            logic.IsCanAttackUpLineZombie = old.IsCanAttackUpLineZombie;
            logic.IsCanAttackDownLineZombie = old.IsCanAttackDownLineZombie;
        }
        old.DeleteThis();
        return made;
    }

    public static void FlyOn(GameObject shot) =>
        shot.Transform.MoveX(FlightEndX, FlightTime).OnComplete(() => Component.Destroy(shot));
}

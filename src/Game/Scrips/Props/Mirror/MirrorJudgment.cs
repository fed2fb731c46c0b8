namespace Game;

/// <summary>The mirror's first probe: the plant it touches becomes the one to clone, and gets a marker.</summary>
public sealed class MirrorJudgment : Component
{
    public Mirror? FromMirror;
    public string InCloningAnnex = "";

    /// <summary>The time the mirror was taken in hand that this probe was made in.</summary>
    public int PickUp;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (FromMirror == null || !FromMirror.IsStillHeld(PickUp) || FromMirror.TargetPlant != null || !other.CompareTag("Plant")
            || other.GetComponent<Plant>() is not { } plant || plant.plantType == PlantType.Gravebuster)
            return;
        FromMirror.TargetPlant = plant;
        FromMirror.TargetAnnex = Instantiate(InCloningAnnex, plant.Transform.Position)?.GetComponent<Annex>();
    }
}

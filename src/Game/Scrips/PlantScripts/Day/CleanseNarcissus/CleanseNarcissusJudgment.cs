namespace Game;

/// <summary>
/// The narcissus's cleansing area. It opens once the narcissus is planted: it cleans the venom
/// pools in it, heals the plants in it (the more pools it has cleaned, the more), and shields the
/// cells in it from venom for a while.
/// </summary>
public sealed class CleanseNarcissusJudgment : Component
{
    private const float ProtectDelay = 0.5f;

    /// <summary>Template of the healing effect shown on each healed plant.</summary>
    public string TreatAnnex = "";
    public int CleanVenom;

    private Plant? narcissus;
    private Collider2D? area;

    protected override void Awake()
    {
        narcissus = GetComponentInParent<Plant>();
        area = GetComponent<Collider2D>();
        if (area != null)
            area.Enabled = false;
    }

    // The area stays shut while the narcissus is carried in the hand, so that it cleans and heals
    // only where it is planted.
    protected override void Update()
    {
        if (area != null && !area.Enabled && narcissus != null && narcissus.plantState != PlantState.Disable)
            area.Enabled = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Venom"))
        {
            if (other.GetComponentInParent<Venom>() is { } venom)
            {
                venom.DestroyVenom();
                CleanVenom += 1;
            }
        }
        else if (other.CompareTag("Plant"))
        {
            var plant = other.GetComponentInParent<Plant>();
            if (plant == null || plant.GetComponent<CleanseNarcissus>() != null)
                return;
            float share = TechTreeStaticManager.CleanseNarcissusSkill_1 ? 0.40f : 0.07f;
            plant.PlantRecover((share * plant.maxHP + 15) * CleanVenom + 80, false);
            Instantiate(TreatAnnex, plant.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        }
        else if (other.CompareTag("Cell") && other.GetComponent<CellScript>() is { } cell)
        {
            // The cell keeps the clock, so the shield comes even when the narcissus is gone by then.
            cell.StartCoroutine(Calculation.Delay(ProtectDelay, () =>
            {
                cell.IsBeCleanseNarcissusProtect = true;
                cell.CleanseNarcissusProtectTimer = 0;
            }));
        }
    }
}

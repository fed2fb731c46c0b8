namespace Game;

/// <summary>
/// A shot that a fluorescent mushroom on its line moves between the worlds: it is replaced by its
/// phantom or its normal form, which flies on from where it was.
/// </summary>
public sealed class PhantomAttackShift : Component
{
    private const float FlightEndX = 50;
    private const float FlightTime = 30;

    /// <summary>Template of the shot's phantom form.</summary>
    public string PhantomAttack = "";

    /// <summary>Template of the shot's normal form.</summary>
    public string ImPhantomAttack = "";

    public bool IsCanShift = true;
    public bool IsCanReShift = true;

    /// <summary>The shot's line when it has no projectile logic to tell it.</summary>
    public CellLine CellLine;

    /// <summary>The number of the mushroom that made this shot, which does not convert it again.</summary>
    public int MycenaChlorophosNumber = -1;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Plant") || other.GetComponent<Plant>() is not { plantType: PlantType.MycenaChlorophos } plant
            || plant.GetComponent<MycenaChlorophos>() is not { } mycena)
            return;
        if (plant.GetComponent<PlantSleep>() is { IsWakeUp: false } || plant.plantState == PlantState.Disable
            || MycenaChlorophosNumber == plant.ThisNumber)
            return;
        var logic = GetComponent<AttackArticleLogic>();
        var line = logic?.AttackPlant is { } owner ? owner.PlantOnLine : CellLine;
        if (line != plant.PlantOnLine)
            return;
        string into;
        bool phantom;
        if (IsCanShift && mycena.CurrentMycenaChlorophosType == MycenaChlorophosType.Phantom)
            (into, phantom) = (PhantomAttack, true);
        else if (IsCanReShift && mycena.CurrentMycenaChlorophosType == MycenaChlorophosType.ImPhantom)
            (into, phantom) = (ImPhantomAttack, false);
        else
            return;
        mycena.BulletsNumbersUp();
        Replace(into, phantom, logic, plant.ThisNumber);
    }

    private void Replace(string into, bool phantom, AttackArticleLogic? logic, int mycenaNumber)
    {
        var level = LevelStaticManager.NowLevel;
        var made = Instantiate(into, Transform.Position, level != null ? level.Transform : null);
        if (made != null)
        {
            if (made.GetComponent<AttackArticleLogic>() is { } next)
            {
                next.IsPhantom = phantom;
                if (logic != null)
                {
                    next.AttackPlant = logic.AttackPlant;
                    next.TargetZombie = logic.TargetZombie;
                    next.IsCanAttackUpLineZombie = logic.IsCanAttackUpLineZombie;
                    next.IsCanAttackDownLineZombie = logic.IsCanAttackDownLineZombie;
                }
            }
            if (made.GetComponent<PhantomAttackShift>() is { } shift)
                shift.MycenaChlorophosNumber = mycenaNumber;
            made.Transform.MoveX(FlightEndX, FlightTime).OnComplete(() => Destroy(made));
        }
        Destroy(logic?.attackArticle != null ? logic.attackArticle : GameObject);
    }
}

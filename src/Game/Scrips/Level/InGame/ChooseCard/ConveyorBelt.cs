namespace Game;

/// <summary>
/// The conveyor belt: at irregular intervals it draws a plant kind from its pool and puts a free,
/// one-shot copy of that kind's card at its entry; the cards slide along to the first free slot,
/// and close up when one of them has been planted.
/// </summary>
public sealed class ConveyorBelt : Component
{
    /// <summary>How fast a card slides along the belt, in world units per second.</summary>
    public const float CardSpeed = 0.4f;

    public List<CardClick> Cards = [];
    public List<PlantType> TargetPlantTypes = [PlantType.SnowPea];
    public GameObject? ProduceCardPoint;
    public List<CardClick> NowCards = [];
    public List<ConveyorBeltCardPoint> ConveyorBeltCardPoints = [];
    public float ProduceCardTime = 5;
    public float ProduceCardTimer;
    public float SetProduceCardTime;

    protected override void Start() => DrawProduceCardTime();

    protected override void Update()
    {
        MoveCards();
        GatherCards();
        CountToNextCard();
    }

    private static bool IsRunning => LevelStaticManager.IsPlantCardCanShiftState && LevelStaticManager.IsLevelPlaying;

    private void DrawProduceCardTime()
    {
        float s = SetProduceCardTime;
        ProduceCardTime = s > 0 ? Random.Range(0.8f * s, 1.2f * s) : Random.Range(4f, 6f);
    }

    private void MoveCards()
    {
        if (!IsRunning || NowCards.Count == 0)
            return;
        for (int i = 0; i < NowCards.Count; i++)
        {
            var card = NowCards[i];
            if (card == null || card.Card == null)
            {
                // A planted card is gone: the ones behind it move up a slot.
                NowCards.Clear();
                GameObject.GetComponentsInChildren(NowCards);
                return;
            }
            if (i >= ConveyorBeltCardPoints.Count)
                continue;
            var from = card.Card.Transform.Position;
            var to = ConveyorBeltCardPoints[i].Transform.Position;
            if (from != to)
                card.Card.Transform.Position = StepTowards(from, to, CardSpeed * Time.DeltaTime);
        }
    }

    private static Vector3 StepTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        float distance = gap.Length();
        return distance <= step ? to : from + gap / distance * step;
    }

    private void GatherCards()
    {
        var level = LevelStaticManager.NowLevel;
        if (Cards.Count != 0 || level == null)
            return;
        foreach (var card in level.GetComponentsInChildren<CardClick>(true))
            if (card.plantType != PlantType.None)
                Cards.Add(card);
    }

    private void CountToNextCard()
    {
        if (TargetPlantTypes.Count == 0 || NowCards.Count >= ConveyorBeltCardPoints.Count || !IsRunning)
            return;
        ProduceCardTimer += Time.DeltaTime;
        if (ProduceCardTimer < ProduceCardTime)
            return;
        ProduceCardTimer = 0;
        DrawProduceCardTime();
        ProduceCard();
    }

    public void ProduceCard()
    {
        if (!IsRunning || TargetPlantTypes.Count == 0)
            return;
        var kind = TargetPlantTypes[Random.Range(0, TargetPlantTypes.Count)];
        var template = Cards.Find(c => c != null && c.plantType == kind);
        if (template == null)
            return;
        var at = ProduceCardPoint != null ? ProduceCardPoint.Transform.Position : Transform.Position;
        var copy = Instantiate(template.Card ?? template.GameObject, at, Transform);
        copy.SetActive(true);
        copy.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        var card = copy.GetComponentInChildren<CardClick>(true);
        if (card == null)
        {
            Destroy(copy);
            return;
        }
        card.IsNoCooling = true;
        card.IsDestroySelfAfterSuccessPlant = true;
        card.IsFreeSunPoint = true;
        // A copied button would still call the template's card.
        var button = card.GetComponent<Button>();
        if (button != null)
        {
            button.RemoveAllListeners();
            button.AddListener(card.OnClick);
        }
        NowCards.Add(card);
    }
}

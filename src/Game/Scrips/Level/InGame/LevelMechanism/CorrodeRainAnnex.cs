namespace Game;

/// <summary>The storm of a corrode rain: drops venom puddles at random points of the lawn, faster on harder difficulties.</summary>
public sealed class CorrodeRainAnnex : Component
{
    public InitLevel? level;
    public string venom = "";
    public float timer;

    protected override void Awake() => level = LevelStaticManager.NowLevel;

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer < 3.5f + Random.Range(0.2f, 1.1f))
            return;
        timer = LevelStaticManager.levelNowDifficulty switch
        {
            NowDifficulty.Normal => Random.Range(0f, 0.5f),
            NowDifficulty.Difficult => Random.Range(0f, 0.9f),
            NowDifficulty.VeryDiffcult => Random.Range(0f, 1.2f),
            _ => 0,
        };
        Instantiate(venom, new Vector3(Random.Range(-6.45f, 3.3f), Random.Range(-3.36f, 2.67f), 0));
    }
}

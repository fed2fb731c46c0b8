namespace Game;

/// <summary>The potato-mine zombie piece: it arms as it walks, and an armed mine takes its captor with it.</summary>
public sealed class PotatoMineZombieChessman : Component
{
    public int InitiateWave = 5;
    public GameObject? UnInitiateShow;
    public GameObject? InitiateShow;
    public bool InitiateBool;
    public string BoomAnnex = "";

    protected override void Start() => ShowArming();

    public void Initiate()
    {
        InitiateWave--;
        InitiateBool = InitiateWave < 1;
        ShowArming();
    }

    private void ShowArming()
    {
        UnInitiateShow?.SetActive(InitiateWave > 0);
        InitiateShow?.SetActive(InitiateBool);
    }

    /// <summary>The captor lands on the mine's square; a moment later both are gone.</summary>
    public void Boom(Chessman chessman)
    {
        Instantiate(BoomAnnex, Transform.Position);
        var self = GetComponent<Chessman>()!;
        self.IsBlownUp = true;
        chessman.IsBlownUp = true;
        ChessesSiegesStaticManager.wholeMap?.Delay(0.1f, () =>
        {
            chessman.KillTheChessman();
            self.KillTheChessman();
        });
    }
}

namespace Game;

/// <summary>A coin dropped by a zombie: it flies to the coin bank and pays in on arrival.</summary>
public sealed class Coin : Component
{
    public const float FlightTime = 1;

    public int Money;

    protected override void Start()
    {
        Transform.MoveTo(LevelStaticManager.CoinBankPosition, FlightTime).OnComplete(() =>
        {
            MoneySystem.Money += Money;
            Destroy(GameObject);
        });
    }
}

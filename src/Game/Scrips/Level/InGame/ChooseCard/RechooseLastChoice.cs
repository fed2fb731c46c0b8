/*
 * Remembers which cards sat in the seed bank and clicks the same ones again later. LogLastChoice
 * copies the kinds from the seats into two static lists. Rechoose clears the bank and clicks the
 * matching cards under SeedCardBank, taking the plant or the zombie path by IsZombieSeed. The
 * lists are static, so a record made by one instance can be replayed by another in a later level.
 */
namespace Game;

/// <summary>Records the seed bank at each start and fills the bank again with that choice in a later level.</summary>
public sealed class RechooseLastChoice : Component
{
    /// <summary>The plant cards of the last start, in seat order; kept for the life of the process only.</summary>
    public static readonly List<PlantType> plantTypes = [];

    public static readonly List<ZombieType> ZombieTypes = [];

    public GameObject? SeedCardBank;
    public bool IsZombieSeed;

    public void LogLastChoice()
    {
        var seats = LevelStaticManager.CardPointBankList;
        if (seats == null)
            return;
        // The zombie record is rewritten in this one mode and otherwise keeps its older content;
        // the plant record below is rewritten either way.
        if (LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel && IZManager.IsZombieSeed)
        {
            ZombieTypes.Clear();
            foreach (var seat in seats)
            {
                if (seat.ZombieCard != null)
                    ZombieTypes.Add(seat.ZombieCard.zombieType);
            }
        }
        plantTypes.Clear();
        foreach (var seat in seats)
        {
            if (seat.Card != null)
                plantTypes.Add(seat.Card.plantType);
        }
    }

    public void Rechoose()
    {
        var bank = LevelStaticManager.NowLevel?.GetComponentInChildren<CardChooseBank>();
        if (IsZombieSeed)
        {
            RechooseZombies(bank);
            return;
        }
        if (plantTypes.Count == 0 || bank == null || SeedCardBank == null)
            return;
        ClearCards.ClearPlantCards(bank);
        var offered = SeedCardBank.GetComponentsInChildren<CardClick>();
        // The outer loop runs over the recorded kinds, so the clicks come in the old seat order,
        // and a kind that is not on offer now is passed over.
        foreach (var type in plantTypes)
        {
            foreach (var card in offered)
            {
                if (card.plantType == type)
                    card.OnClick();
            }
        }
    }

    private void RechooseZombies(CardChooseBank? bank)
    {
        if (ZombieTypes.Count == 0)
        {
            Log.Info("ZombieTypes.Count == 0");
            return;
        }
        if (bank == null || SeedCardBank == null)
            return;
        ClearCards.ClearZombieCards(bank);
        var offered = SeedCardBank.GetComponentsInChildren<ZombieCardClick>(true);
        foreach (var type in ZombieTypes)
        {
            foreach (var card in offered)
            {
                if (card.zombieType == type)
                    card.Click();
            }
        }
    }
}

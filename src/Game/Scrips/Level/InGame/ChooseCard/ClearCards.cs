namespace Game;

/// <summary>Sends every chosen card of one kind back from the seed bank to the selection area.</summary>
public sealed class ClearCards : Component
{
    public CardChooseBank? cardChooseBank;
    public bool IsZombieSeed;

    public void Clear()
    {
        cardChooseBank = LevelStaticManager.NowLevel?.GetComponentInChildren<CardChooseBank>();
        if (cardChooseBank == null)
            return;
        if (IsZombieSeed)
            ClearZombieCards(cardChooseBank);
        else
            ClearPlantCards(cardChooseBank);
    }

    /// <summary>Clicks the chosen zombie cards from the last seat to the first, each going home.</summary>
    public static void ClearZombieCards(CardChooseBank bank)
    {
        var seats = bank.CardPointBankList;
        int n = seats.FindAll(s => s.ZombieCard != null).Count;
        for (int i = n - 1; i >= 0; i--)
            seats[i].ZombieCard?.Click();
    }

    /// <summary>Clicks the chosen plant cards from the last seat to the first, each going home.</summary>
    public static void ClearPlantCards(CardChooseBank bank)
    {
        var seats = bank.CardPointBankList;
        int n = seats.FindAll(s => s.Card != null).Count;
        for (int i = n - 1; i >= 0; i--)
            seats[i].Card?.OnClick();
    }
}

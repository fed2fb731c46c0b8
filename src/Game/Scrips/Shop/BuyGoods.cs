namespace Game;

/// <summary>
/// The shop's buy button, acting on the good last chosen in the detail pane. A purchase writes
/// what it changed at once: first the file that records the good, then the balance, so that a
/// crash between the two can only leave the player the good with the coins unspent, never the
/// coins spent for nothing.
/// </summary>
public sealed class BuyGoods : Component
{
    public const string SaveFailedText = "保存失败,稍后会自动重试";

    public GoodType TargetGoodType;
    public AudioSource? CannotBuyAudio;
    public AudioSource? SuccessBuyAudio;
    public GameObject? EnoughMoneyShow;
    public GameObject? NotEnoughMoneyShow;
    public GameObject? HasSoldShow;

    /// <summary>Tells the player when a purchase could not be written; empty otherwise.</summary>
    public Label? SaveFailed;

    protected override void Start() => ShowEnoughMoney();

    public void OnClick() => BuyGood();

    public void BuyGood()
    {
        var save = GetComponent<SaveData>();
        if (TargetGoodType == GoodType.None)
        {
            Save(() => save?.SavePropDate());
            return;
        }
        var good = GoodTable.Find(TargetGoodType)!;
        if (GoodTable.IsOwned(TargetGoodType))
        {
            ShowHasSold();
        }
        else if (MoneySystem.Money < good.Price)
        {
            CannotBuyAudio?.Play();
            Save(() => save?.SavePropDate());
            return;
        }
        else
        {
            ShowHasSold();
            MoneySystem.Money -= good.Price;
            SuccessBuyAudio?.Play();
            GoodTable.Own(TargetGoodType);
            Save(() =>
            {
                if (good.IsPlantCard)
                    save?.SaveTechTreeData();
                else
                    save?.SavePropDate();
                save?.SaveMoneyDate();
            });
            return;
        }
        Save(() => save?.SavePropDate());
    }

    private void Save(Action saves)
    {
        try
        {
            saves();
            if (SaveFailed != null)
                SaveFailed.Text = "";
        }
        catch (Exception e)
        {
            // The save system has logged the file; the autosave writes the purchase when it can.
            Log.Error("A purchase could not be saved: " + e.Message);
            if (SaveFailed != null)
                SaveFailed.Text = SaveFailedText;
        }
    }

    public void ShowHasSold() => Show(HasSoldShow);

    public void ShowNotEnoughMoney() => Show(NotEnoughMoneyShow);

    public void ShowEnoughMoney() => Show(EnoughMoneyShow);

    private void Show(GameObject? shown)
    {
        EnoughMoneyShow?.SetActive(shown == EnoughMoneyShow);
        NotEnoughMoneyShow?.SetActive(shown == NotEnoughMoneyShow);
        HasSoldShow?.SetActive(shown == HasSoldShow);
    }
}

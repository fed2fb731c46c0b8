namespace Game;

/// <summary>A good on the shelf: marked sold once owned; a click shows it in the detail pane.</summary>
public sealed class Good : Component
{
    public GoodType goodType;
    public ShowGoodDetail? detail;
    public bool IsSold;
    public GameObject? HasSold;
    public AudioSource? audioSource;

    protected override void Update()
    {
        GoodSoldUpdate();
        if (HasSold != null && HasSold.ActiveSelf != IsSold)
            HasSold.SetActive(IsSold);
    }

    public void GoodSoldUpdate()
    {
        if (goodType != GoodType.None && GoodTable.IsOwned(goodType))
            IsSold = true;
    }

    public void OnClick()
    {
        detail?.ChooseGood(goodType);
        audioSource?.Play();
    }
}

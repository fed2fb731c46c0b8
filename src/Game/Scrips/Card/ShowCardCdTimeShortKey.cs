namespace Game;

/// <summary>F3 shows or hides the cooldown numbers of the cards and tools.</summary>
public sealed class ShowCardCdTimeShortKey : Component
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F3))
            CardClick.IsShowCardCd = !CardClick.IsShowCardCd;
    }
}

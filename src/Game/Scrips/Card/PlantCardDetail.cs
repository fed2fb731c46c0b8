using System.Globalization;

namespace Game;

/// <summary>
/// The bar that names a plant card and tells its cost and cooldown. It is written from the card each time
/// it shows, so that it tells what the difficulty and the tree's skills made of them on this lawn.
/// </summary>
public sealed class PlantCardDetail : Component
{
    public CardClick? Card;
    public Label? Caption;

    protected override void OnEnable()
    {
        if (Card == null || Caption == null)
            return;
        Caption.Text = Calculation.GetPlantName(Card.plantType) + "    阳光 " + Card.NeedSunPoint.ToString(CultureInfo.InvariantCulture)
            + "    冷却 " + PropSlotShow.Seconds(Card.cdTime) + " 秒";
    }
}

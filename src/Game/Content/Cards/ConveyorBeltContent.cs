namespace Game;

/// <summary>
/// The conveyor belt of a lawn scene: a strip over the seed bank's row with its slots from the
/// left and its entry at the right end, hidden until a belt level starts it, with an empty pool
/// that the level's set-up fills.
/// </summary>
public static class ConveyorBeltContent
{
    public const int SlotCount = 9;
    public const int BeltOrder = CardBankContent.BankPanelOrder + 1;

    public static readonly Vector2 FirstSlot = CardBankContent.FirstSeat;
    public static readonly Vector2 Entry = FirstSlot + new Vector2(SlotCount * CardBankContent.SeatStep, 0);

    private static readonly Color Tread = new(0.22f, 0.22f, 0.24f);
    private static readonly Color Rib = new(0.36f, 0.36f, 0.38f);

    /// <summary>Adds the belt to the level's bank object; the sun counter is what the belt hides.</summary>
    public static void Build(InitLevel level, GameObject? sunCounter)
    {
        var bankObject = level.conveyorBeltBank;
        if (bankObject == null)
            return;
        var beltObject = new GameObject("ConveyorBelt");
        beltObject.Transform.SetParent(bankObject.Transform, false);
        beltObject.Transform.Position = LawnLayout.ScreenToWorld(FirstSlot);

        float width = (SlotCount + 1) * CardBankContent.SeatStep;
        var strip = Screen(beltObject, "Tread", FirstSlot + new Vector2(width / 2 - CardBankContent.SeatStep / 2, 0), new Vector2(width, 86));
        strip.AddComponent<Image>().Color = Tread;

        var belt = beltObject.AddComponent<ConveyorBelt>();
        belt.TargetPlantTypes = [];
        for (int i = 0; i < SlotCount; i++)
        {
            var at = FirstSlot + new Vector2(i * CardBankContent.SeatStep, 0);
            var rib = Screen(beltObject, "Rib" + (i + 1), at + new Vector2(CardBankContent.SeatStep / 2, 0), new Vector2(4, 80));
            rib.AddComponent<Image>().Color = Rib;
            var slot = new GameObject("ConveyorBeltCardPoint" + (i + 1));
            slot.Transform.SetParent(beltObject.Transform, false);
            slot.Transform.Position = LawnLayout.ScreenToWorld(at);
            belt.ConveyorBeltCardPoints.Add(slot.AddComponent<ConveyorBeltCardPoint>());
        }
        var entry = new GameObject("ProduceCardPoint");
        entry.Transform.SetParent(beltObject.Transform, false);
        entry.Transform.Position = LawnLayout.ScreenToWorld(Entry);
        belt.ProduceCardPoint = entry;
        beltObject.SetActive(false);

        var holder = bankObject.AddComponent<ConveyorBeltBank>();
        holder.level = level;
        holder.ConveyorBelt = beltObject;
        holder.HideSunBank = sunCounter;
        holder.HideSunShow = sunCounter?.Transform.Find("SunPoint")?.GameObject;
    }

    private static GameObject Screen(GameObject parent, string name, Vector2 screen, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.Position = LawnLayout.ScreenToWorld(screen);
        var e = go.AddComponent<UIElement>();
        e.FollowWorld = true;
        e.Size = size;
        e.SortOrder = BeltOrder;
        e.RaycastTarget = false;
        return go;
    }
}

/*
 * Builds the page on which the player picks a prop to take along. Build makes the page and its
 * ChangePropBank, then the notice, then a button per entry of Props, and gives the bank references
 * to the notice and the buttons. BuildButton puts a ChangeProp on the button and hands it the
 * objects it works with: two state markers, a sound and a detail panel. The code here only lays
 * out and wires; what shows after that is up to those components.
 */
namespace Game;

/// <summary>
/// The card choice's prop page: a button for each prop the player can own, with its picture,
/// whether it is the one taken along, and its name and use on hover; and the notice for a
/// player who owns none yet. The page shares the selection area with the plant cards.
/// </summary>
public static class PropPageContent
{
    public const string NoPropText = "还没有可以携带的道具\n可以在商店里购买";

    /// <summary>The props in the order the page lists them, with the names and uses shown on hover.</summary>
    public static readonly IReadOnlyList<(ChangePropKind Kind, string Name, string Use)> Props =
    [
        (ChangePropKind.Glovel, "手套", "特殊道具之一,用于在局内移动植物的位置."),
        (ChangePropKind.Mirror, "魔镜", "特殊道具之一,可以用于复制一株植物."),
        (ChangePropKind.Clock, "时钟", "特殊道具之一,使用后会减少所有携带的植物卡牌一定冷却."),
        (ChangePropKind.Hammer, "锤子", "特殊道具之一,对小范围僵尸造成大量伤害."),
        (ChangePropKind.WateringCan, "水壶", "特殊道具之一,恢复范围内植物一定血量.同时加快部分植物的效果生效.可以储存3次使用次数."),
        (ChangePropKind.MagicKnife, "魔刀千刃", "特殊道具之一,对大范围的僵尸造成穿透伤害."),
        (ChangePropKind.Scissors, "剪刀", "特殊道具之一,持续一段时间,持续追踪僵尸并对周围的僵尸造成伤害."),
        (ChangePropKind.RollingWood, "复仇滚木", "特殊道具之一,朝着前方滚去对两行僵尸对僵尸造成伤害并且击退."),
    ];

    /// <summary>
    /// The eight props fill two rows of four. A ninth entry would start a third row at y = 470.
    /// </summary>
    public const int Columns = 4;
    public static readonly Vector2 ButtonSize = new(120, 130);
    /// <summary>
    /// Centres a row on the anchor: four columns 150 apart run from x = -225 to x = 225. Changing
    /// Columns or ButtonStep.X calls for a new start.
    /// </summary>
    public static readonly Vector2 FirstButton = new(-225, 150);
    /// <summary>
    /// Leaves a gap of 30 both ways around a 120 by 130 button.
    /// </summary>
    public static readonly Vector2 ButtonStep = new(150, 160);

    private static readonly Color ButtonColor = new(0.5f, 0.36f, 0.2f);
    private static readonly Color Chosen = new(1f, 0.85f, 0.3f);
    private static readonly Color Unchosen = new(0.85f, 0.8f, 0.7f);

    /// <summary>Adds the page, hidden, to the selection area and returns it.</summary>
    public static GameObject Build(GameObject area, Vector2 areaSize)
    {
        var page = CardBankContent.UI(area, "ChangePropPage", new Vector2(0.5f, 0.5f), Vector2.Zero, areaSize);
        // The page covers the whole area it shares, so it must not take pointer hits itself; its
        // buttons still do.
        page.GetComponent<UIElement>()!.RaycastTarget = false;
        var bank = page.AddComponent<ChangePropBank>();
        bank.IsLevelChangeProp = true;
        CardBankContent.PageTitle(page, "选择携带的道具");

        var notice = CardBankContent.UI(page, "NoProp", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(520, 80));
        notice.GetComponent<UIElement>()!.RaycastTarget = false;
        var noticeLabel = notice.AddComponent<Label>();
        noticeLabel.Text = NoPropText;
        noticeLabel.FontSize = 26;
        noticeLabel.Color = Unchosen;
        bank.NoProp = notice;

        for (int i = 0; i < Props.Count; i++)
        {
            // The remainder picks the column and the whole quotient the row: i = 5 gives column 1,
            // row 1, and so (-75, 310).
            var at = FirstButton + new Vector2(i % Columns * ButtonStep.X, i / Columns * ButtonStep.Y);
            bank.changeProps.Add(BuildButton(page, Props[i], at));
        }
        // Comes back switched off, so whoever opens the page has to switch it on.
        page.SetActive(false);
        return page;
    }

    private static GameObject BuildButton(GameObject page, (ChangePropKind Kind, string Name, string Use) prop, Vector2 at)
    {
        var go = CardBankContent.UI(page, prop.Kind.ToString(), new Vector2(0.5f, 0), at, ButtonSize);
        go.AddComponent<Image>().Color = ButtonColor;
        var change = go.AddComponent<ChangeProp>();
        change.PropKind = prop.Kind;
        go.AddComponent<Button>().AddListener(change.OnClick);
        go.AddComponent<SaveData>();
        change.source = CardBankContent.Sound(go, CardSounds.Choose);

        var picture = CardBankContent.UI(go, "Picture", new Vector2(0.5f, 0.42f), Vector2.Zero, new Vector2(80, 80));
        picture.GetComponent<UIElement>()!.RaycastTarget = false;
        picture.AddComponent<Image>().LookId = PropLooks.For(prop.Kind);

        // Both markers take the same spot on the button, so ChangeProp gets the two objects
        // separately, to show one without the other.
        change.IsUsing = Marker(go, "IsUsing", "携带中", Chosen);
        change.NotUsing = Marker(go, "NotUsing", "未携带", Unchosen);

        // The panel hangs on the page and not on the button, which puts the details of all props
        // in one place, 600 wide, whichever button they belong to. It starts hidden because the
        // panels would lie on top of each other.
        var detail = CardBankContent.UI(page, prop.Kind + "Detail", new Vector2(0.5f, 1), new Vector2(0, -110), new Vector2(600, 64));
        detail.GetComponent<UIElement>()!.RaycastTarget = false;
        detail.AddComponent<Image>().Color = new Color(0.98f, 0.93f, 0.75f);
        var label = detail.AddComponent<Label>();
        label.Text = prop.Name + "\n" + prop.Use;
        label.FontSize = 18;
        label.Color = Color.Black;
        detail.SetActive(false);
        change.Detail = detail;
        return go;
    }

    private static GameObject Marker(GameObject button, string name, string text, Color color)
    {
        var marker = CardBankContent.UI(button, name, new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(ButtonSize.X, 24));
        marker.GetComponent<UIElement>()!.RaycastTarget = false;
        var label = marker.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 18;
        label.Color = color;
        return marker;
    }
}

/*
 * Holds the text of every help prompt and builds two templates for each: a clickable icon in the
 * world and a paged detail window. Texts is the single source: Register walks it to register both
 * templates, and the Icons and Details lists are derived from its keys. Each icon is given the
 * Details list, in which the template for its type can be found. In the window, the arrows and the
 * close button all point back to one PromptDetail, which holds the pages.
 */
namespace Game;

/// <summary>The help prompts: an icon and a paged detail for each prompt type, with their titles and texts.</summary>
public static class PromptContent
{
    /// <summary>
    /// Must stay above Icons and Details: static fields are initialised in textual order, and both
    /// lists read the keys of this one. An entry added here gets its templates and list items
    /// without further code. Each string in the array is one page.
    /// </summary>
    public static readonly Dictionary<PromptType, (string Title, string[] Pages)> Texts = new()
    {
        [PromptType.PromptDetailPrompt] = ("提示", ["新的知识会以提示图标出现在草坪左侧。\n点击图标即可阅读，阅读时游戏会暂停。", "读过的提示不会再次弹出，\n你随时可以在主菜单“选项”里的“游戏提示”中重新查看。"]),
        [PromptType.ShortcutKeyDetailPrompt] = ("快捷键", ["数字键选择卡片，Esc 暂停游戏，\n空格键开启或关闭慢动作。", "F1 开启滚轮调整相机，F2 显示血量，\nF3 显示卡片冷却时间。"]),
        [PromptType.HpShowDetailPrompt] = ("血量显示", ["按 F2 或在选项中打开血量显示，\n植物和僵尸所在的格子里会显示当前血量与百分比。"]),
        [PromptType.VenomDetailPrompt] = ("毒液", ["有些僵尸会在草坪上留下毒液。\n站在毒液上的植物会持续受到伤害。"]),
        [PromptType.CorrodeRainDetailPrompt] = ("腐蚀雨", ["风暴来临前会有预警。\n腐蚀雨会在草坪上洒下毒液，请提前做好准备。"]),
        [PromptType.WiltDetailPrompt] = ("枯萎", ["枯萎的格子上种下的植物会慢慢失去生命。\n尽量把重要的植物种在健康的草地上。"]),
        [PromptType.ZombieArmorDetailPrompt] = ("僵尸护甲", ["路障、铁桶等护甲会先替僵尸承受伤害。", "护甲被打掉之后，僵尸本体才会受到伤害。\n穿透类攻击可以无视部分护甲。"]),
        [PromptType.GloveDetailPrompt] = ("手套", ["购买手套后，可以用它把草坪上的植物\n移动到另一个空格子上。"]),
        [PromptType.ShopDetailPrompt] = ("商店", ["僵尸被消灭时会掉落金币。\n在主菜单的商店里可以用金币购买道具和高级植物卡片。"]),
        [PromptType.TechDetailPrompt] = ("科技树", ["通过冒险关卡可以获得科技点，\n剩下的小推车越多，获得的科技点越多。", "在科技树中用科技点解锁新的植物，\n再解锁它们的衍生技能。"]),
        [PromptType.TestModeDetailPrompt] = ("测试模式", ["测试关卡中可以自由地试验植物与僵尸，\n不会影响你的进度。"]),
        [PromptType.StroyDetailPrompt] = ("故事", ["僵尸大军正向你的房子进发。\n种下植物，守护你的草坪！"]),
        [PromptType.TombstoneDetailPrompt] = ("墓碑", ["夜晚的草坪上会冒出墓碑，\n墓碑上无法种植，还会不时爬出僵尸。", "可以用能够啃食墓碑的植物清除它们。"]),
        [PromptType.PhantomDetailPrompt] = ("幽灵格子", ["幽灵格子上的植物会进入幽灵状态。", "幽灵状态的植物只能攻击幽灵状态的僵尸，\n也只会被它们伤害。"]),
    };

    /// <summary>The icon templates, one per prompt type.</summary>
    public static readonly List<PromptTemplate> Icons = [.. Texts.Keys.Select(t => new PromptTemplate(t, "Prompt_" + t))];

    /// <summary>The detail templates, one per prompt type; every icon and the tips menu look them up here.</summary>
    public static readonly List<PromptTemplate> Details = [.. Texts.Keys.Select(t => new PromptTemplate(t, "PromptDetail_" + t))];

    /// <summary>
    /// The names are a prefix plus the enum member's name, such as PromptDetail_ShopDetailPrompt.
    /// They must match the strings built in Icons and Details, or a lookup through those lists
    /// would name a template that was not registered.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        foreach (var (type, (title, pages)) in Texts)
        {
            templates.Register("Prompt_" + type, go => BuildIcon(go, type));
            templates.Register("PromptDetail_" + type, go => BuildDetail(go, type, title, pages));
        }
    }

    private static void BuildIcon(GameObject go, PromptType type)
    {
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = MenuLooks.PromptIcon;
        look.SortingLayerName = "UI";
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.9f, 0.9f);
        var prompt = go.AddComponent<Prompt>();
        prompt.promptType = type;
        prompt.source = MenuKit.Sound(go, MenuSounds.Page);
        // Every icon receives the same list object, not a copy, so changing it through one prompt
        // changes it for all.
        prompt.PromptDetailProfebList = Details;
    }

    private static void BuildDetail(GameObject go, PromptType type, string title, string[] pages)
    {
        var size = new Vector2(640, 400);
        var root = go.AddComponent<UIElement>();
        root.FollowWorld = true;
        root.Size = size;
        // Higher than the failure menu's 75 and the pause menu's 80, so the window is drawn in
        // front of both.
        root.SortOrder = 85;
        go.AddComponent<Image>().LookId = MenuLooks.Panel;
        go.GetComponent<Image>()!.LookScale = size.Y / 100f;
        var detail = go.AddComponent<PromptDetail>();
        detail.promptType = type;
        // Taken from the same array as the loop below, so it equals the number of pages added to
        // detail.Pages.
        detail.MaxPage = pages.Length;
        MenuKit.Text(go, "Heading", title, new Vector2(0.5f, 0.12f), new Vector2(600, 60), 40, MenuKit.Ink);
        for (int i = 0; i < pages.Length; i++)
        {
            var page = MenuKit.Text(go, "Page" + i, pages[i], new Vector2(0.5f, 0.45f), new Vector2(600, 180), 26, MenuKit.Ink).GameObject;
            // The number is a child of its page, so it shows and hides with it. At 1.1 of the
            // page's height of 180 it is centred 18 below the page's lower edge, above the row of
            // buttons. The first of two pages reads 1 / 2.
            MenuKit.Text(page, "Number", (i + 1) + " / " + pages.Length, new Vector2(0.5f, 1.1f), new Vector2(200, 30), 20, MenuKit.Ink);
            // Only the first page starts visible; the rest wait inactive in the list, in reading
            // order.
            page.SetActive(i == 0);
            detail.Pages.Add(page);
        }
        detail.LeftArrow = Arrow(go, detail, "LeftArrow", "上一页", 0.2f, false);
        detail.RightArrow = Arrow(go, detail, "RightArrow", "下一页", 0.8f, true);
        var close = MenuKit.Button(go, "Close", "我知道了", new Vector2(0.5f, 0.86f), new Vector2(200, 56), "Green", 26);
        // The button's own AudioSource is handed to the component, as in Arrow, and detail tells
        // it which window it belongs to.
        var remove = close.AddComponent<PromptDetailRemove>();
        remove.promptDetail = detail;
        remove.AudioSource = close.GetComponent<AudioSource>();
    }

    /// <summary>
    /// Both arrows come from here and differ in name, caption, place and the IsRight flag, which
    /// gives the direction of the turn. They are created even for a prompt with a single page, and
    /// the caller keeps them in the detail's arrow fields.
    /// </summary>
    private static GameObject Arrow(GameObject detail, PromptDetail owner, string name, string caption, float x, bool right)
    {
        var arrow = MenuKit.Button(detail, name, caption, new Vector2(x, 0.86f), new Vector2(140, 50), "Stone", 22);
        var shift = arrow.AddComponent<PromptDetailShiftPageArrow>();
        shift.promptDetail = owner;
        shift.IsRight = right;
        shift.AudioSource = arrow.GetComponent<AudioSource>();
        return arrow;
    }
}

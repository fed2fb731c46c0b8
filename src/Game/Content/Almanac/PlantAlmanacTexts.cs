/*
 * Holds the plant almanac's written content as two static tables keyed by plant kind. Details has
 * the row a tile and the pane start from, and the plant scene also walks it to decide which tiles
 * exist and on which of the two grid pages they stand. Pages has the further texts, written out
 * for the kinds with a story and then filled with blank pages over a range of kinds by BuildPages.
 * Both tables are made once, when the class is first used, and neither is built from the other, so
 * a new kind has to be considered in each.
 */
namespace Game;

/// <summary>
/// The plant almanac's texts: each kind's written name, background, font factor and stats text, and the
/// story pages a click on the text turns to. A kind missing from a table leaves the pane as it was.
/// </summary>
public static class PlantAlmanacTexts
{
    /// <summary>
    /// Short names keep the rows below readable. A row with this background goes to the first grid
    /// page.
    /// </summary>
    private const AlmanacBackground G = AlmanacBackground.Grass;
    /// <summary>
    /// More than a picture choice: the scene's Split puts exactly the NightGrass rows on the second
    /// grid page. Changing a row from this to G therefore moves its tile to the other page as well
    /// as changing the lawn under the specimen.
    /// </summary>
    private const AlmanacBackground N = AlmanacBackground.NightGrass;
    /// <summary>
    /// Changes the lawn only. Rows such as Tumbleweed and Cactus still stand on the first grid page
    /// among the grass kinds, because Split tests for NightGrass and nothing else.
    /// </summary>
    private const AlmanacBackground W = AlmanacBackground.WasteLand;

    /// <summary>
    /// The order of the rows is the order of the tiles within a grid page. Entries are set through
    /// the indexer, so a repeated key would silently replace the earlier row instead of throwing.
    /// Longer texts carry a smaller font factor, such as 0.9 for SorrowPhantom and 0.88 for
    /// WeirdCold, to fit the fixed text box; a text that grows may need the same. Line breaks are
    /// part of the strings. EquinoxFlower and UndeadBlossom end here in the middle of a word and go
    /// on in their first entry in Pages.
    /// </summary>
    public static readonly IReadOnlyDictionary<PlantType, AlmanacEntry> Details = new Dictionary<PlantType, AlmanacEntry>
    {
        [PlantType.None] = new("无", G, 1, "无"),
        [PlantType.SunFlower] = new("向日葵", G, 1, "韧性 : 450\n阳光消耗 : 50\n冷却 : 7 s\n高度 : 中\n能够持续性地生产阳光,在黑夜时,生产阳光的效率降低"),
        [PlantType.PeaShooter] = new("豌豆射手", G, 1, "韧性 : 450\n阳光消耗 : 75\n冷却 : 8 s\n高度 : 中\n伤害 : 20\n伤害类型 : 直线\n向前方发射豌豆,攻击同一行的僵尸"),
        [PlantType.PotatoMine] = new("土豆地雷", G, 1, "韧性 : 450\n阳光消耗 : 25\n冷却 : 45 s\n高度 : 矮\n伤害 : 1800\n伤害类型 : 爆炸\n埋入土中,一段时间后出土,炸飞第一个踩上它的僵尸\n无法种植在水上"),
        [PlantType.Wallnut] = new("坚果", G, 1, "韧性 : 4500\n阳光消耗 : 50\n冷却 : 32 s\n高度 : 中\n坚硬的外壳能够挡住僵尸的去路"),
        [PlantType.Tallnut] = new("高坚果", G, 1, "韧性 : 9800\n阳光消耗 : 125\n冷却 : 45 s\n高度 : 高\n又高又硬,撑杆和跳跃的僵尸都越不过它"),
        [PlantType.Chomper] = new("大嘴花", G, 1, "韧性 : 450\n阳光消耗 : 150\n冷却 : 35 s\n高度 : 中\n伤害 : 80\n伤害类型 : 爆炸\n一口吞下面前的僵尸,咀嚼时无法再次攻击"),
        [PlantType.CleanseNarcissus] = new("净化水仙", G, 0.9f, "韧性 : 450\n阳光消耗 : 75\n冷却 : 35 s\n高度 : 中\n范围 : 周围一圈\n净化周围的植物,解除僵尸施加的负面效果并为它们恢复生命"),
        [PlantType.DoubleShooter] = new("双重射手", G, 1, "韧性 : 450\n阳光消耗 : 175\n冷却 : 12 s\n高度 : 中\n伤害 : 20\n伤害类型 : 直线\n一次发射两颗豌豆"),
        [PlantType.Torchwood] = new("火炬树桩", G, 1, "韧性 : 800\n阳光消耗 : 175\n冷却 : 18 s\n高度 : 中\n穿过它的豌豆会被点燃,造成更高的伤害"),
        [PlantType.CherryBomb] = new("樱桃炸弹", G, 1, "韧性 : 1000\n阳光消耗 : 150\n冷却 : 35 s\n高度 : 中\n伤害 : 1800\n伤害范围 : 三行\n伤害类型 : 爆炸\n种下后立刻爆炸,炸毁周围的僵尸"),
        [PlantType.TwinsSunFlower] = new("双胞向日葵", G, 1, "韧性 : 450\n阳光消耗 : 125\n冷却 : 55 s\n高度 : 中\n只能种在向日葵上\n生产阳光时,让四周的产阳光植物加快生产"),
        [PlantType.Cabbagepult] = new("卷心菜投手", G, 1, "韧性 : 450\n阳光消耗 : 100\n冷却 : 12 s\n高度 : 中\n伤害 : 40\n伤害类型 : 投掷\n把卷心菜抛向僵尸,越过前方的障碍"),
        [PlantType.Melonpult] = new("西瓜投手", G, 1, "无"),
        [PlantType.WinterMelo] = new("冰西瓜投手", G, 1, "无"),
        [PlantType.Cornpult] = new("玉米投手", G, 1, "韧性 : 450\n阳光消耗 : 100\n冷却 : 12 s\n高度 : 中\n伤害 : 15\n伤害类型 : 投掷\n投掷玉米粒,有时会投出黄油定住僵尸"),
        [PlantType.GatlingPea] = new("机枪射手", G, 1, "韧性 : 450\n阳光消耗 : 325\n冷却 : 55 s\n高度 : 中\n伤害 : 20\n伤害类型 : 直线\n只能种在双重射手上\n一次发射四颗豌豆"),
        [PlantType.FireShooter] = new("爆炎射手", G, 1, "韧性 : 450\n阳光消耗 : 250\n冷却 : 20 s\n高度 : 中\n伤害 : 20\n伤害类型 : 直线\n发射燃烧的豌豆,命中时灼烧周围的僵尸"),
        [PlantType.BombWallnut] = new("爆炸坚果", G, 1, "韧性 : 2800\n阳光消耗 : 75\n冷却 : 60 s\n高度 : 中\n伤害 : 1800\n伤害类型 : 爆炸\n被吃掉时会爆炸,和啃食它的僵尸同归于尽"),
        [PlantType.MirabilisJalapa] = new("祭毒茉莉", G, 0.9f, "韧性 : 450\n阳光消耗 : 225\n冷却 : 18 s\n高度 : 中\n伤害 : 100\n伤害范围 : 三行\n伤害类型 : 腐蚀\n慢慢积攒毒素,也会吸收场上的毒池,\n一次性将毒素释放到三行,每多一点毒素伤害翻倍"),
        [PlantType.SnowPea] = new("寒冰射手", G, 1, "韧性 : 450\n阳光消耗 : 200\n冷却 : 20 s\n高度 : 中\n伤害 : 20\n伤害类型 : 直线\n发射冰冻豌豆,减缓僵尸的速度"),
        [PlantType.Plantern] = new("路灯花", N, 1, "韧性 : 450\n阳光消耗 : 50\n冷却 : 20 s\n高度 : 中\n灵体或幽灵靠近时闪光,击晕幽灵并把灵体化僵尸拉出灵界"),
        [PlantType.SunShroom] = new("阳光菇", N, 1, "韧性 : 450\n阳光消耗 : 25\n冷却 : 7 s\n高度 : 矮\n由小长到大,越大产出的阳光越多\n白天会睡觉"),
        [PlantType.PotatoSapper] = new("土豆工兵", G, 1, "韧性 : 450\n阳光消耗 : 200\n冷却 : 40 s\n高度 : 矮\n能够持续生产迷你土豆地雷\n无法种植在水上\n\n迷你土豆地雷 : \n韧性 : 450\n高度 : 矮\n伤害 : 300\n伤害类型 : 爆炸\n无法种植在水上"),
        [PlantType.MiniPotatoMine] = new("无", G, null, "无"),
        [PlantType.NewBornFlower] = new("新生花", G, 1, "韧性 : 450\n阳光消耗 : 75\n冷却 : 8 s\n高度 : 矮\n把枯萎或荒芜的土地变回草地,每片花瓣修复一格"),
        [PlantType.PuffShroom] = new("小喷菇", N, 1, "韧性 : 450\n阳光消耗 : 0\n冷却 : 7 s\n高度 : 矮\n伤害 : 20\n伤害类型 : 直线\n向近处的僵尸喷射孢子\n白天会睡觉"),
        [PlantType.SoulDevouringMushroom] = new("噬魂菇", N, 1, "韧性 : 450\n阳光消耗 : 100\n冷却 : 35 s\n高度 : 中\n伤害 : 20\n伤害类型 : 直线\n在凡界射速快而轻盈,在灵界缓慢而能穿透\n白天会睡觉"),
        [PlantType.Gravebuster] = new("墓碑吞噬者", N, 1, "韧性 : 1000\n阳光消耗 : 50\n冷却 : 12 s\n高度 : 中\n只能种在墓碑上\n吃掉墓碑,吃完后掉落一枚金币"),
        [PlantType.SorrowPhantom] = new("忧灵", N, 0.9f, "韧性 : 1000\n阳光消耗 : 100\n冷却 : 11 s\n高度 : 中\n伤害 : 800\n伤害范围 : 三行\n伤害类型 : 爆炸\n爆炸后把所在的格子变为灵界格\n白天会睡觉"),
        [PlantType.HypnoShroom] = new("魅惑菇", N, 1, "韧性 : 450\n阳光消耗 : 50\n冷却 : 15 s\n高度 : 中\n啃食它的僵尸会被魅惑,转而为植物作战\n白天会睡觉"),
        [PlantType.DoomShroom] = new("毁灭菇", N, 1, "韧性 : 1000\n阳光消耗 : 125\n冷却 : 65 s\n高度 : 中\n伤害 : 1800\n伤害范围 : 大范围\n伤害类型 : 爆炸\n巨大的爆炸摧毁周围的一切僵尸,并留下一个弹坑\n白天会睡觉"),
        [PlantType.Tumbleweed] = new("风滚草", W, 1, "韧性 : 450\n阳光消耗 : 150\n冷却 : 13 s\n高度 : 矮\n伤害 : 62\n伤害类型 : 直线\n可以种在荒地上,滚动着撞击僵尸"),
        [PlantType.Cactus] = new("仙人掌", W, 1, "韧性 : 450\n阳光消耗 : 150\n冷却 : 12 s\n高度 : 中\n伤害 : 30\n伤害类型 : 穿透\n发射穿透的尖刺,身上的刺会扎伤靠近的僵尸"),
        [PlantType.AloeGunner] = new("芦荟炮手", W, 1, "韧性 : 450\n阳光消耗 : 150\n冷却 : 16 s\n高度 : 矮\n伤害 : 350\n伤害类型 : 爆炸\n向范围内的僵尸投下炮弹,之后需要较长时间装填,\n所在格子有水时装填更快"),
        [PlantType.RandomPlantPresent] = new("随机植物盒子", G, 1, "韧性 : 450\n阳光消耗 : 75\n冷却 : 15 s\n高度 : 中\n打开后随机变成这片土地上的一种植物"),
        [PlantType.EmberFlowers] = new("余烬花", W, 0.9f, "韧性 : 450\n阳光消耗 : 225\n冷却 : 18 s\n高度 : 中\n伤害 : 250\n伤害类型 : 爆炸\n灼烧同一行被选中的僵尸,每次喷火后休息10秒,\n有机会绽放为更炽热的余烬女王"),
        [PlantType.PseudoStoneLotusPult] = new("拟石莲投手", W, 0.9f, "韧性 : 450\n阳光消耗 : 150\n冷却 : 18 s\n高度 : 中\n伤害 : 15\n伤害类型 : 投掷\n近处三行内的僵尸会被快速投掷的小莲花击中,\n远处的僵尸则要等更久"),
        [PlantType.CorrodeDecomposer] = new("蚀骨花", W, 1, "韧性 : 450\n阳光消耗 : 100\n冷却 : 50 s\n高度 : 非常矮\n伤害类型 : 腐蚀\n逐个吞噬同一行的僵尸,每吞一个返还一份阳光,\n吃饱三次后枯萎"),
        [PlantType.IceShroom] = new("寒冰菇", N, 1, "韧性 : 450\n阳光消耗 : 75\n冷却 : 35 s\n高度 : 中\n伤害 : 20\n伤害范围 : 全屏\n伤害类型 : 爆炸\n冻结场上所有同一世界的僵尸\n白天会睡觉"),
        [PlantType.WeirdCold] = new("泷兰", N, 0.88f, "韧性 : 450\n阳光消耗 : 325\n冷却 : 25 s\n高度 : 中\n伤害 : 40\n伤害类型 : 爆炸\n冰冻并攻击同一行的僵尸,每次攻击积攒怒气,\n怒气满时召唤冰龙,斩杀虚弱的僵尸\n白天会睡觉"),
        [PlantType.FumeShroom] = new("大喷菇", N, 1, "韧性 : 450\n阳光消耗 : 100\n冷却 : 15 s\n高度 : 中\n伤害 : 25\n伤害范围 : 前方四格\n伤害类型 : 穿透\n喷出的烟雾能穿透所有僵尸\n白天会睡觉"),
        [PlantType.GloomShroom] = new("忧郁菇", N, 1, "韧性 : 450\n阳光消耗 : 250\n冷却 : 75 s\n高度 : 中\n伤害 : 20\n伤害范围 : 周围三行\n伤害类型 : 穿透\n只能种在大喷菇上\n向四周持续喷出烟雾\n白天会睡觉"),
        [PlantType.EquinoxFlower] = new("彼岸花", N, 1, "韧性 : 450\n阳光消耗 : 125\n冷却 : 19 s\n高度 : 非常矮\n伤害 : 400\n伤害类型 : 爆炸\n以附近死去的僵尸为食,在灵界中也会随时间成长,\n每吃一次长出一朵花,攻击时消耗一朵花轰击范围内的僵尸,花满五朵后会开出猩红彼"),
        [PlantType.RedDemonEquinoxFlower] = new("赤魔沙华", N, 0.9f, "韧性 : 800\n阳光消耗 : 250\n冷却 : 15 s\n高度 : 中\n伤害 : 65\n伤害类型 : 爆炸\n挥砍同一行的僵尸,每次挥砍消耗三分之一生命,\n击杀和附近的尸体为它提供养分,养分满40时可能轰击三行并恢复生命\n白天会睡觉"),
        [PlantType.GhostPumpkin] = new("幽灵南瓜", N, 1, "韧性 : 450\n阳光消耗 : 225\n冷却 : 18 s\n高度 : 中\n伤害 : 31\n伤害类型 : 爆炸\n为目标点燃鬼火,灼烧那一行的僵尸\n白天会睡觉"),
        [PlantType.Coffeebean] = new("咖啡豆", N, 1, "韧性 : 450\n阳光消耗 : 50\n冷却 : 10 s\n高度 : 非常矮\n种在睡着的植物上,把它唤醒"),
        [PlantType.UndeadBlossom] = new("亡灵卉", N, 0.9f, "韧性 : 4500\n阳光消耗 : 150\n冷却 : 35 s\n高度 : 非常矮\n伤害 : 40\n伤害类型 : 穿透\n种下时只有十分之一的生命,会随时间、附近死去的僵尸和墓碑恢复,\n恢复到三分之二时召唤一具僵尸的身躯,攻击它的目"),
        [PlantType.MycenaChlorophos] = new("荧光蕈", N, 1, "韧性 : 450\n阳光消耗 : 225\n冷却 : 38 s\n高度 : 中\n让经过它的子弹在凡界与灵界之间转换\n白天会睡觉"),
        [PlantType.SpramlersShroom] = new("扰墓菌", N, 1, "韧性 : 450\n阳光消耗 : 175\n冷却 : 37 s\n高度 : 矮\n踩踏三行内的墓碑,每块受伤的墓碑都会升起一只被魅惑的僵尸\n白天会睡觉"),
        [PlantType.LilyPad] = new("荷叶", N, 1, "韧性 : 450\n阳光消耗 : 25\n冷却 : 7 s\n高度 : 非常矮\n浮在水面上,让其他植物可以种在它上面"),
        [PlantType.Magnetshroom] = new("磁力菇", N, 1, "韧性 : 450\n阳光消耗 : 150\n冷却 : 25 s\n高度 : 中\n伤害 : 15\n伤害类型 : 爆炸\n打击附近僵尸的防具,点击可以吸走僵尸的铁质防具\n白天会睡觉"),
        [PlantType.ShiftNut] = new("转换坚果", N, 1, "韧性 : 3500\n阳光消耗 : 75\n冷却 : 40 s\n高度 : 中\n每隔一段时间把灵界格或转换格变回草地,\n并为自己恢复生命"),
        [PlantType.GhostLantern] = new("幽幽灯笼球", N, 1, "韧性 : 450\n阳光消耗 : 75\n冷却 : 20 s\n高度 : 中\n伤害 : 50\n伤害范围 : 三行\n伤害类型 : 爆炸\n种在转换格上时会在三行内爆炸,并把格子变回草地"),
    };

    /// <summary>
    /// The interface keeps callers from adding or removing kinds, but the arrays inside are shared
    /// and can be written to, so treat them as read-only. The entry text from Details is not
    /// repeated here: index 0 is the first page after it. A kind beyond the filled range and
    /// without a story has no key, so a lookup has to allow for a miss.
    /// </summary>
    public static readonly IReadOnlyDictionary<PlantType, AlmanacPage[]> Pages = BuildPages();

    /// <summary>
    /// Works in two passes, and their order matters. The written stories go in first; the loop then
    /// offers a blank page to each kind in its range, and TryAdd refuses it where a key is already
    /// present. SunFlower so keeps its story, while None and FumeShroom, which have none, get one
    /// empty page. Were the loop run first, a story added with TryAdd would lose to the blank.
    /// </summary>
    private static Dictionary<PlantType, AlmanacPage[]> BuildPages()
    {
        // Array order is reading order. WeirdCold and EquinoxFlower have three pages, GhostPumpkin
        // and UndeadBlossom two, and the other kinds written here one. The first pages of
        // EquinoxFlower and UndeadBlossom finish the sentence cut off at the end of their Details
        // text, so the two halves must be edited together. A page is written at factor 1 unless it
        // gives its own, as the last page of UndeadBlossom does with 0.9; the factor of the
        // Details row is not carried over.
        var pages = new Dictionary<PlantType, AlmanacPage[]>
        {
            [PlantType.WeirdCold] =
            [
                new("泷兰生长在终年积雪的山谷里,据说它的根一直延伸到冰川之下。每当寒风吹过,山谷里就会回荡起龙吟一般的声音。"),
                new("很久以前,一条冰龙守护着山谷里的泉水。后来泉水干涸,冰龙也沉睡了,只留下一株小小的泷兰。"),
                new("如今,每当泷兰愤怒到极点,那条沉睡的冰龙就会从它的花瓣间醒来,替它守住这片草坪。"),
            ],
            [PlantType.EquinoxFlower] =
            [
                new("岸花,猩红彼岸花存在上限,拥有猩红彼岸花时,将会攻击周围的灵体化僵尸造成伤害\n白天会睡觉\n无法种植在水上"),
                new("彼岸花开在此岸与彼岸之间,花开不见叶,叶生不见花。它见过太多离别,却从不为此落泪。"),
                new("有人说彼岸花是为迷路的灵魂指路的。僵尸们路过它时总会停下来,好像想起了什么很久以前的事情。"),
            ],
            [PlantType.GhostPumpkin] =
            [
                new("幽灵南瓜原本只是一颗普通的南瓜,直到某个万圣节的夜里,一团迷路的鬼火钻进了它的肚子。"),
                new("从那以后,它就再也不怕黑了。它说,只要肚子里的火还亮着,就会有人找到回家的路。"),
            ],
            [PlantType.UndeadBlossom] =
            [
                new("标,它死去的同伴越多,恢复得就越快"),
                new("亡灵卉生长在古战场的废墟上,没有人知道它是植物还是别的什么东西。它自己也不知道。", 0.9f),
            ],
            [PlantType.SunFlower] = [new("向日葵一直都在跟着一种美妙的节奏摆动着身子,有人问她为什么这么喜欢摆动身子,向日葵只是笑了笑,随后开始百无聊赖地向每一个这么问她的植物讲述起多年前的那场歌唱家的梦...")],
            [PlantType.PeaShooter] = [new("豌豆射手每天清晨都会对着天空练习射击,他说总有一天要射下一颗星星送给向日葵。")],
            [PlantType.PotatoMine] = [new("土豆地雷喜欢安静地待在土里。他说地下很暖和,而且没有人会打扰他睡觉——除了僵尸。")],
            [PlantType.Wallnut] = [new("坚果从不抱怨。僵尸啃他的时候,他只是咬紧牙关,想着身后的伙伴们。")],
            [PlantType.CleanseNarcissus] = [new("净化水仙每天都要照三次镜子。她坚持认为,只有干干净净的花园才配得上干干净净的自己。")],
            [PlantType.MirabilisJalapa] = [new("祭毒茉莉总是在黄昏时开花。她收集着世间的毒,却从不让它伤害身边的任何一株植物。")],
            [PlantType.SnowPea] = [new("寒冰射手的脾气其实很温和,只是说话的时候总会呼出一团白气,让人觉得他很冷淡。")],
            [PlantType.Plantern] = [new("路灯花害怕黑夜,所以它决定成为黑夜里的光。")],
            [PlantType.PotatoSapper] = [new("土豆工兵随身带着一把小铲子,他的梦想是把整片草坪都埋满地雷,然后好好睡上一觉。")],
            [PlantType.SorrowPhantom] = [new("忧灵总是一副闷闷不乐的样子。别的植物问它为什么难过,它说它也说不清,大概是替那些回不了家的灵魂难过吧。")],
            [PlantType.DoomShroom] = [new("毁灭菇其实很害羞,每次爆炸之后,它都会躲在弹坑里好一阵子不敢见人。")],
            [PlantType.EmberFlowers] = [new("余烬花是在一场山火之后长出来的。它说火焰并不可怕,可怕的是火熄灭之后的寒冷。")],
            [PlantType.IceShroom] = [new("宝贝吃冰啦~")],
            [PlantType.GloomShroom] = [new("忧郁菇并不忧郁,它只是不太会笑。")],
            [PlantType.RedDemonEquinoxFlower] = [new("赤魔沙华是彼岸花开到极盛时的模样。它以自己的生命为刃,只为守住那一片花海。", 0.9f)],
            [PlantType.Coffeebean] = [new("咖啡豆一天要喝八杯咖啡,所以它从来没有睡过觉,也不明白为什么蘑菇们白天总是睡不醒。")],
            [PlantType.SpramlersShroom] = [new("扰墓菌最大的爱好就是在墓地里蹦蹦跳跳,它说这样可以让沉睡的人做个好梦。")],
            [PlantType.Magnetshroom] = [new("磁力菇收藏了许多铁桶和铁门,它说总有一天要用它们盖一座属于自己的房子。")],
        };
        // Every other kind up to the fume-shroom turns to one empty page.
        for (var kind = PlantType.None; kind <= PlantType.FumeShroom; kind++)
            pages.TryAdd(kind, [new("")]);
        // By now each value from None to FumeShroom, both ends included, has at least one page.
        // The loop steps through the enum's numeric values, so inserting or reordering kinds in
        // PlantType changes which of them get the blank page.
        return pages;
    }
}

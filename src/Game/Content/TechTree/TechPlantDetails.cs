/*
 * Holds the panel's texts as a hand-written table and looks them up by plant. Rows is the source;
 * when the class is first used, ByPlant indexes it, and Find reads only that index. Most blocks
 * are put together by B, which joins four headline lines and the row's own lines with line breaks,
 * while rows that need another layout carry the whole block as one literal. Since the numbers are
 * plain text, a change to a plant's toughness, cost or cooldown has to be copied here by hand.
 */
namespace Game;

/// <summary>
/// The plant panel's fixed texts: each plant's name, the backdrop it stands on, and its stat block as
/// written for the player (never computed from the plant).
/// </summary>
public static class TechPlantDetails
{
    /// <summary>
    /// Picked row by row and not derived from the plant's other texts. NightGrass, for example,
    /// does not imply that a plant sleeps by day: Plantern and LilyPad stand on it without the
    /// Sleeps line.
    /// </summary>
    public enum Backdrop
    {
        /// <summary>
        /// As the first member this has the value 0, so it is also what default(Backdrop) gives.
        /// </summary>
        Grass,
        NightGrass,
        WasteLand,
    }

    /// <summary>
    /// Block is the complete text, its lines separated by \n, with no name in it, because Name is
    /// kept apart. FontFactor is 1 for ordinary rows and goes down to 0.7 in this table, mostly
    /// where the text is long; a row whose block grows may need a smaller factor. The record is
    /// immutable, so one instance can be handed to several callers without one changing it for
    /// another.
    /// </summary>
    public sealed record Row(PlantType Plant, string Name, Backdrop Backdrop, float FontFactor, string Block);

    /// <summary>
    /// Added by hand as a closing line of a block; nothing checks it against how the plant behaves.
    /// SoulDevouringMushroom spells the same sentence out inside its literal, so a new wording has
    /// to be changed there too.
    /// </summary>
    private const string Sleeps = "白天会睡觉";
    /// <summary>
    /// Where a plant has both notes, as EquinoxFlower does, this one comes after Sleeps.
    /// PotatoSapper writes the sentence out twice in its literal, once for itself and once for the
    /// small mines it makes, and does not follow a change made here.
    /// </summary>
    private const string NoWater = "无法种植在水上";

    /// <summary>
    /// B turns PotatoMine's arguments into eight lines: 韧性 : 450, 阳光消耗 : 25, 冷却 : 45 s, 高度 : 矮,
    /// then its four own lines, the last being NoWater. Cooldown and height are inserted as given,
    /// which lets SunShroom list a height for each growth stage. PeaShooter needs a literal because
    /// its height comes before its cooldown, and SoulDevouringMushroom because it has no height
    /// line. Give each plant one row only, as a second one breaks the index below.
    /// </summary>
    public static readonly Row[] Rows =
    [
        new(PlantType.SunFlower, "向日葵", Backdrop.Grass, 1, "韧性 : 450\n阳光消耗 : 50\n冷却 : 7 s\n高度 : 中\n能够持续性地生产阳光,在黑夜时,生产阳光的效率降低"),
        new(PlantType.PeaShooter, "豌豆射手", Backdrop.Grass, 1, "韧性 : 450\n阳光消耗 : 75\n高度 : 中\n冷却 : 8 s\n伤害 : 20/发\n伤害类型 : 直线\n能够持续性地对入侵的僵尸发射豌豆造成伤害"),
        new(PlantType.PotatoMine, "土豆地雷", Backdrop.Grass, 1, B(450, 25, "45 s", "矮", "伤害 : 1800", "伤害类型 : 爆炸", "需要一段时间出土,出土后碰到它的僵尸会被炸飞", NoWater)),
        new(PlantType.Wallnut, "坚果", Backdrop.Grass, 1, B(4500, 50, "32 s", "中", "拥有坚硬的外壳,能够长时间阻挡僵尸前进")),
        new(PlantType.Tallnut, "高坚果", Backdrop.Grass, 1, B(9800, 125, "45 s", "高", "高大而坚硬,能够阻挡僵尸,也不会被僵尸跳过")),
        new(PlantType.Chomper, "大嘴花", Backdrop.Grass, 1, B(450, 150, "35 s", "中", "能吞噬的僵尸体型 : 小,中", "能够一口吞下面前的僵尸,咀嚼期间无法再次吞噬")),
        new(PlantType.CleanseNarcissus, "净化水仙", Backdrop.Grass, 0.9f, B(450, 75, "35 s", "中", "保护草坪时间 : 20 s", "恢复力度 : 中", "能够净化周围草坪上的毒液,保护草坪不被污染,并缓慢治疗周围的植物")),
        new(PlantType.DoubleShooter, "双重射手", Backdrop.Grass, 1, B(450, 175, "12 s", "中", "伤害 : 20/发", "伤害类型 : 直线", "每次攻击发射两颗豌豆")),
        new(PlantType.Torchwood, "火炬树桩", Backdrop.Grass, 1, B(450, 175, "18 s", "中", "能够点燃穿过它的豌豆,使其伤害翻倍")),
        new(PlantType.CherryBomb, "樱桃炸弹", Backdrop.Grass, 1, B(1000, 150, "35 s", "中", "伤害 : 1800", "伤害类型 : 爆炸", "伤害范围 : 3x3", "种下后立即爆炸,炸毁周围的僵尸")),
        new(PlantType.TwinsSunFlower, "双胞向日葵", Backdrop.Grass, 1, B(450, 125, "55 s", "中", "每次生产两份阳光,只能种植在向日葵上")),
        new(PlantType.Cabbagepult, "卷心菜投手", Backdrop.Grass, 1, B(450, 100, "12 s", "中", "伤害 : 40/发", "伤害类型 : 投掷", "向僵尸投掷卷心菜,能越过僵尸前方的障碍击中它")),
        new(PlantType.Melonpult, "西瓜投手", Backdrop.Grass, 1, "无"),
        new(PlantType.WinterMelo, "冰西瓜投手", Backdrop.Grass, 1, "无"),
        new(PlantType.Cornpult, "玉米投手", Backdrop.Grass, 1, B(450, 100, "12 s", "中", "伤害 : 20/发,黄油40", "伤害类型 : 投掷", "向僵尸投掷玉米粒,有时会投出黄油使僵尸短暂无法行动")),
        new(PlantType.GatlingPea, "机枪射手", Backdrop.Grass, 1, B(450, 325, "55 s", "中", "伤害 : 20/发", "伤害类型 : 直线", "每次攻击连续发射四颗豌豆,只能种植在双重射手上")),
        new(PlantType.FireShooter, "爆炎射手", Backdrop.Grass, 1, B(450, 250, "20 s", "中", "伤害 : 40/发", "伤害类型 : 直线", "发射火焰豌豆,灼烧命中的僵尸")),
        new(PlantType.BombWallnut, "爆炸坚果", Backdrop.Grass, 1, B(2800, 75, "60 s", "中", "伤害 : 1800", "伤害类型 : 爆炸", "能够阻挡僵尸,被吃掉时会爆炸,炸伤周围的僵尸")),
        new(PlantType.MirabilisJalapa, "祭毒茉莉", Backdrop.Grass, 0.9f, "韧性 : 450\n阳光消耗 : 225\n冷却 : 18 s\n高度 : 中\n吸收毒液范围 : 中\n伤害 : 100 x 0.15/0.3/0.6/1.2/2.4/4.8/9.6/19.2(根据剧毒值进行伤害计算)\n伤害类型 : 腐蚀\n能够持续吸收周围毒液,并以此积攒剧毒值,当积攒了至少1点剧毒值时,会对周围僵尸造成伤害,剧毒值越多,对僵尸造成的伤害越高"),
        new(PlantType.SnowPea, "寒冰射手", Backdrop.Grass, 1, B(450, 200, "20 s", "中", "伤害 : 20/发", "伤害类型 : 直线", "发射寒冰豌豆,使命中的僵尸减速")),
        new(PlantType.Plantern, "路灯花", Backdrop.NightGrass, 1, B(450, 50, "20 s", "中", "照亮周围的区域,使附近的灵体化僵尸现形")),
        new(PlantType.SunShroom, "阳光菇", Backdrop.NightGrass, 1, B(450, 25, "7 s", "矮(第1,2成长阶段),中(第3,4成长阶段)", "单次生产的阳光数量 : 15/25/35/50", "能够持续生产阳光,并随时间逐渐成长,成长后生产更多阳光", Sleeps)),
        new(PlantType.PotatoSapper, "土豆工兵", Backdrop.Grass, 1, "韧性 : 450\n阳光消耗 : 200\n冷却 : 40 s\n高度 : 矮\n能够持续生产迷你土豆地雷\n无法种植在水上\n\n迷你土豆地雷 : \n韧性 : 450\n高度 : 矮\n伤害 : 300\n伤害类型 : 爆炸\n无法种植在水上"),
        new(PlantType.NewBornFlower, "新生花", Backdrop.Grass, 1, B(450, 75, "8 s", "矮", "花瓣最大数量 : 3", "能够积攒花瓣,消耗花瓣将周围被破坏的草坪恢复原状", NoWater)),
        new(PlantType.PuffShroom, "小喷菇", Backdrop.NightGrass, 1, B(450, 0, "7 s", "矮", "伤害 : 20/发", "伤害类型 : 直线", "范围 : 短", "向近处的僵尸喷射孢子", Sleeps)),
        new(PlantType.SoulDevouringMushroom, "噬魂菇", Backdrop.NightGrass, 1, "韧性 : 450\n阳光消耗 : 100\n冷却 : 35 s\n伤害 : 20(普通形态),40(灵体化)\n伤害类型 : 直线(普通形态),穿透(灵体化)\n能够攻击灵体化的僵尸。持续发射孢子或召唤幽灵攻击前方的僵尸,自身灵体化时,将获得加强。如果种植在小喷菇上,可以在原地生成一个幽灵格\n白天会睡觉"),
        new(PlantType.Gravebuster, "墓碑吞噬者", Backdrop.NightGrass, 1, B(1000, 50, "12 s", "中", "只能种植在墓碑上,吞噬墓碑后会留下金币")),
        new(PlantType.SorrowPhantom, "忧灵", Backdrop.NightGrass, 1, B(1000, 100, "11 s", "中", "伤害 : 1800", "伤害类型 : 爆炸", "在自身周围扩散幽灵格,并在被啃食时伤害周围的僵尸")),
        new(PlantType.HypnoShroom, "魅惑菇", Backdrop.NightGrass, 1, B(450, 50, "15 s", "中", "吃掉它的僵尸会被魅惑,转而为你作战", Sleeps)),
        new(PlantType.DoomShroom, "毁灭菇", Backdrop.NightGrass, 1, B(1000, 125, "65 s", "中", "伤害 : 1800", "伤害类型 : 爆炸", "伤害范围 : 大", "引发一场巨大的爆炸,并在原地留下一个弹坑", Sleeps)),
        new(PlantType.Tumbleweed, "风滚草", Backdrop.WasteLand, 1, B(450, 150, "13 s", "矮", "伤害 : 20/发", "伤害类型 : 穿透", "滚出草团穿过一整行僵尸,种植在荒地上时会返还阳光")),
        new(PlantType.Cactus, "仙人掌", Backdrop.WasteLand, 1, B(450, 150, "12 s", "中(伸高前),高(伸高后)", "伤害 : 20/发", "伤害类型 : 穿透", "发射尖刺攻击僵尸,遇到空中的僵尸会伸高身体")),
        new(PlantType.AloeGunner, "芦荟炮手", Backdrop.WasteLand, 1, B(450, 150, "16 s", "矮", "伤害 : 180", "伤害类型 : 投掷", "吸取所在格子的水分准备炮弹,向远处的僵尸发射芦荟炮弹")),
        new(PlantType.RandomPlantPresent, "随机植物盒子", Backdrop.Grass, 1, B(450, 75, "15 s", "中", "打开后会随机变成一株植物")),
        new(PlantType.EmberFlowers, "余烬花", Backdrop.WasteLand, 0.9f, B(450, 225, "18 s", "中", "伤害 : 30", "伤害类型 : 穿透", "向周围喷出余烬灼烧僵尸,有几率进入炽焰状态,大幅提高攻击力")),
        new(PlantType.PseudoStoneLotusPult, "拟石莲投手", Backdrop.WasteLand, 0.9f, B(450, 150, "18 s", "中", "伤害 : 60/发", "伤害类型 : 投掷", "瞄准一段时间后投出石莲,偶尔投出伤害更高的大型石莲")),
        new(PlantType.CorrodeDecomposer, "蚀骨花", Backdrop.WasteLand, 1, B(450, 100, "50 s", "非常矮", "能吞噬的僵尸体型 : 小,中", "伤害类型 : 腐蚀", "埋伏在地面,吞噬踩到它的僵尸并慢慢腐蚀", NoWater)),
        new(PlantType.IceShroom, "寒冰菇", Backdrop.NightGrass, 1, B(450, 75, "35 s", "中", "伤害 : 20", "冻结场上所有的僵尸一段时间,之后使它们减速", Sleeps)),
        new(PlantType.WeirdCold, "泷兰", Backdrop.NightGrass, 0.9f, B(450, 325, "25 s", "中", "寒龙能吞噬的僵尸体型 : 小,中", "召唤寒龙攻击僵尸,并斩杀韧性低于斩杀线的僵尸", Sleeps)),
        new(PlantType.FumeShroom, "大喷菇", Backdrop.NightGrass, 1, B(450, 100, "15 s", "中", "伤害 : 20/发", "伤害类型 : 穿透", "喷出的烟雾能穿透面前的所有僵尸", Sleeps)),
        new(PlantType.GloomShroom, "忧郁菇", Backdrop.NightGrass, 1, B(450, 250, "75", "中", "伤害 : 20/发", "伤害类型 : 穿透", "向周围喷出大量烟雾,伤害周围一圈的僵尸,只能种植在大喷菇上", Sleeps)),
        new(PlantType.EquinoxFlower, "彼岸花", Backdrop.NightGrass, 0.83f, B(450, 125, "19 s", "非常矮", "伤害类型 : 穿透", "吸收僵尸尸体积攒养分,开出赤色花攻击附近的僵尸", Sleeps, NoWater)),
        new(PlantType.RedDemonEquinoxFlower, "赤魔沙华", Backdrop.NightGrass, 0.9f, B(800, 250, "15 s", "中", "伤害 : 40", "伤害类型 : 穿透", "消耗自身韧性发动强力攻击,韧性越低攻击越猛烈")),
        new(PlantType.GhostPumpkin, "幽灵南瓜", Backdrop.NightGrass, 1, B(450, 225, "18 s", "中", "伤害 : 30", "召唤鬼火攻击灵体化的僵尸", Sleeps)),
        new(PlantType.Coffeebean, "咖啡豆", Backdrop.NightGrass, 1, B(450, 50, "10 s", "非常矮", "种植在睡觉的植物上,能够将其唤醒")),
        new(PlantType.UndeadBlossom, "亡灵卉", Backdrop.NightGrass, 0.7f, B(4500, 150, "35 s", "非常矮(花卉),中(亡灵卉)", "恢复量 : 中", "吸收僵尸尸体恢复自身,积攒足够后化为亡灵卉阻挡并攻击僵尸", Sleeps, NoWater)),
        new(PlantType.MycenaChlorophos, "荧光蕈", Backdrop.NightGrass, 1, B(450, 225, "38 s", "中", "将经过它的投射物转化为荧光投射物,使其能够命中灵体化的僵尸", Sleeps)),
        new(PlantType.SpramlersShroom, "扰墓菌", Backdrop.NightGrass, 1, B(450, 175, "37 s", "矮", "单次损坏墓碑耐久 : 1", "扰动附近的墓碑,从中召唤被魅惑的僵尸", Sleeps)),
        new(PlantType.LilyPad, "荷叶", Backdrop.NightGrass, 1, B(450, 25, "7 s", "矮", "能够让其他植物种植在水面上")),
        new(PlantType.Magnetshroom, "磁力菇", Backdrop.NightGrass, 0.9f, "韧性 : 450\n阳光消耗 : 150\n冷却 : 25 s\n高度 : 中\n伤害 : 15\n伤害类型 : 爆炸\n销毁铁器用时 : 30s(600韧性以下),30+(防具韧性-600)/20 s(600韧性以上)\n当周围存在拥有防具的僵尸时,磁力菇会持续攻击这个僵尸,此攻击仅对防具生效,点击磁力菇,会让磁力菇吸取周围的铁制防具并进入一段时间的休息"),
        new(PlantType.ShiftNut, "转换坚果", Backdrop.NightGrass, 1, B(3500, 75, "40 s", "中", "吸收脚下的幽灵格和转换格来恢复自身韧性")),
        new(PlantType.GhostLantern, "幽幽灯笼球", Backdrop.NightGrass, 1, B(450, 75, "20 s", "中", "伤害类型 : 爆炸", "引爆所种植的转换格,将其变回幽灵格并伤害周围的僵尸")),
    ];

    /// <summary>
    /// Must stay below Rows: static fields are initialised in textual order, and above it Rows
    /// would still be null. ToDictionary throws on a repeated plant, and as this runs in the type's
    /// initialiser, the error surfaces as a TypeInitializationException at the first use of the
    /// class, not at the faulty row. The index is built once, so replacing an element of Rows later
    /// does not reach Find.
    /// </summary>
    private static readonly Dictionary<PlantType, Row> ByPlant = Rows.ToDictionary(r => r.Plant);

    /// <summary>
    /// Returns null for a plant without a row instead of throwing, so callers have to handle a
    /// plant that has no text. A new PlantType therefore compiles and runs without an entry here,
    /// and only this null shows that its row is missing.
    /// </summary>
    public static Row? Find(PlantType plant) => ByPlant.GetValueOrDefault(plant);

    /// <summary>A block in the usual order: the four headline lines, then the plant's own lines and sentences.</summary>
    private static string B(int toughness, int sun, string cooldown, string height, params string[] lines) =>
        string.Join("\n", [$"韧性 : {toughness}", $"阳光消耗 : {sun}", $"冷却 : {cooldown}", $"高度 : {height}", .. lines]);
}

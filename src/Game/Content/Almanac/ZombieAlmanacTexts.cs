/*
 * Holds the zombie almanac's written content as two static tables keyed by zombie kind. The zombie
 * scene walks Details to decide which tiles exist, what name they carry and on which of the two
 * grid pages they stand; Pages has the story texts that follow the stats. Both are plain literals
 * with no step that fills gaps, so the sets of keys are independent and differ. A kind gets a tile
 * from its Details row alone, and a page entry without such a row adds nothing to the grid.
 */
namespace Game;

/// <summary>
/// The zombie almanac's texts: each kind's written name, background and stats text, and its story pages.
/// A kind missing from a table leaves the pane as it was.
/// </summary>
public static class ZombieAlmanacTexts
{
    /// <summary>
    /// Puts a zombie on the first grid page. It follows the kind's setting and not its strength:
    /// Creeper and ShieldBearer are grass kinds too.
    /// </summary>
    private const AlmanacBackground G = AlmanacBackground.Grass;
    /// <summary>
    /// The value the scene's Split looks for: rows with it fill the second grid page, the graveyard
    /// one, and the rest stay on the first. Switching a zombie between this and G moves its tile to
    /// the other page.
    /// </summary>
    private const AlmanacBackground N = AlmanacBackground.NightGrass;
    /// <summary>
    /// Used for DesertPlague, StoneZombie and DeadwoodZombie. They get the wasteland lawn but share
    /// the first grid page with the grass kinds, since only NightGrass is split off.
    /// </summary>
    private const AlmanacBackground W = AlmanacBackground.WasteLand;

    /// <summary>
    /// Row order is tile order within a grid page, and a repeated key would silently overwrite the
    /// earlier row. The font factor is null in each row, so these texts leave the label's size as
    /// it is, unlike the plant rows, which nearly all set one; a long text has to fit without
    /// shrinking. None is the one row without a lawn, and the scene skips it by name. Armour is
    /// written as a pair of lines, toughness then type, and ShieldBearer repeats the pair because
    /// it has two pieces.
    /// </summary>
    public static readonly IReadOnlyDictionary<ZombieType, AlmanacEntry> Details = new Dictionary<ZombieType, AlmanacEntry>
    {
        [ZombieType.None] = new("无", AlmanacBackground.None, null, "无"),
        [ZombieType.NormalZombie] = new("僵尸", G, null, "韧性 : 270\n攻击强度 : 55/次\n移动速度 : 慢\n普通的僵尸"),
        [ZombieType.ScreenDoorZombie] = new("铁网门僵尸", G, null, "韧性 : 270\n防具韧性 : 1100\n防具类型 : 直线\n攻击强度 : 55/次\n移动速度 : 慢\n拿着铁网门的僵尸,铁网门能够有效防御来自正前方的攻击"),
        [ZombieType.HerbicideZombie] = new("除草剂僵尸", G, null, "韧性 : 550\n攻击强度 : 150/次\n移动速度 : 慢\n背着除草剂的僵尸,喷洒的除草剂会让草地枯萎"),
        [ZombieType.NutZombie] = new("坚果僵尸", G, null, "韧性 : 270\n防具韧性 : 1100\n防具类型 : 投掷\n攻击强度 : 200/次\n移动速度 : 慢\n顶着坚果的僵尸,坚果能挡住从天而降的攻击"),
        [ZombieType.ChomperZombie] = new("大嘴花僵尸", G, null, "韧性 : 500\n攻击强度 : 一口吞下\n移动速度 : 慢\n长着大嘴花脑袋的僵尸,能一口吞掉面前的植物,吞完要嚼上好一阵"),
        [ZombieType.ChargerZombie] = new("冲锋僵尸", G, null, "韧性 : 300\n攻击强度 : 60/次\n移动速度 : 快\n一路冲锋,撞开挡路的植物"),
        [ZombieType.WangMa] = new("旺马", G, null, "韧性 : 350\n攻击强度 : 300/次\n移动速度 : 较快\n骑着战马的僵尸,能越过挡路的矮小植物"),
        [ZombieType.QianJun] = new("千均", G, null, "韧性 : 800\n攻击强度 : 4000/次\n移动速度 : 慢\n力大无穷,一锤就能砸碎植物"),
        [ZombieType.WitheredZombie] = new("枯萎法师", G, null, "韧性 : 350\n攻击强度 : 125/次\n移动速度 : 慢\n施展枯萎法术,让周围的草地枯萎"),
        [ZombieType.PoleVaultingZombie] = new("撑杆僵尸", G, null, "韧性 : 400\n攻击强度 : 55/次\n移动速度 : 较快\n撑着长杆跳过遇到的第一株植物"),
        [ZombieType.PeaShooterZombie] = new("豌豆僵尸", G, null, "韧性 : 270\n攻击强度 : 55/次\n移动速度 : 慢\n长着豌豆射手脑袋的僵尸,会向植物吐出豌豆"),
        [ZombieType.VenomerZombie] = new("踏毒者", G, null, "韧性 : 375\n攻击强度 : 65/次\n移动速度 : 慢\n走过的地方会留下毒液,死后会化作一滩毒池"),
        [ZombieType.GhostZombie] = new("幽灵僵尸", N, null, "韧性 : 350\n攻击强度 : 55/次\n移动速度 : 慢\n永远处于灵界的幽灵,只有灵界的攻击能伤到它"),
        [ZombieType.SoulJailer] = new("唤灵僵尸", N, null, "韧性 : 600\n攻击强度 : 125/次\n移动速度 : 慢\n在墓碑前唱起歌谣,唤醒墓中的亡灵"),
        [ZombieType.ShieldBearer] = new("盾卫", G, null, "韧性 : 500\n防具韧性 : 1500\n防具类型 : 直线\n防具韧性 : 1500\n防具类型 : 全方位\n攻击强度 : 200/次\n移动速度 : 慢\n手持巨盾、身披重甲的僵尸"),
        [ZombieType.DesertPlague] = new("荒疫", W, null, "韧性 : 18000\n攻击强度 : 500/次\n移动速度 : 中\n荒漠中苏醒的灾厄,召唤僵尸,冲锋,跳跃,远程打击"),
        [ZombieType.SorceryMage] = new("通灵术师", N, null, "韧性 : 300\n攻击强度 : 65/次\n移动速度 : 慢\n远距离打击植物,受伤后会瞬移到植物最少的一行\n僵尸绘制:阳光草坪美术组"),
        [ZombieType.Creeper] = new("苦力怕", G, null, "韧性 : 500\n攻击强度 : 1800/次\n移动速度 : 慢\n靠近植物时会爆炸"),
        [ZombieType.StoneZombie] = new("石化僵尸", W, null, "韧性 : 450\n攻击强度 : 205/次\n移动速度 : 慢\n能把植物变成石头"),
        [ZombieType.DeadwoodZombie] = new("诡异枯木", W, null, "韧性 : 650\n攻击强度 : 225/次\n移动速度 : 较慢\n扎根在荒地上的枯木,会突然向前移动"),
        [ZombieType.AloeGunnerZombie] = new("芦荟炮手僵尸", G, null, "韧性 : 270\n攻击强度 : 55/次\n移动速度 : 慢\n长着芦荟炮手脑袋的僵尸,会向植物投掷炮弹"),
        [ZombieType.RandomPresentZombie] = new("随机盲盒僵尸", N, null, "韧性 : 270\n攻击强度 : 55/次\n移动速度 : 慢\n死后会打开,放出随机的东西"),
        [ZombieType.GhostBride] = new("僵尸新娘", N, null, "韧性 : 500\n攻击强度 : 150/次\n移动速度 : 慢\n在她走过的地方升起墓碑\n僵尸绘制:阳光草坪美术组"),
        [ZombieType.DoomShroomZombie] = new("毁灭菇僵尸", N, null, "韧性 : 270\n攻击强度 : 55/次\n移动速度 : 慢\n长着毁灭菇脑袋的僵尸,死后会引发一场大爆炸"),
        [ZombieType.PaperZombie] = new("读报僵尸", N, null, "韧性 : 400\n防具韧性 : 650\n防具类型 : 直线\n攻击强度 : 180/次\n移动速度 : 慢\n报纸被打破后会变得狂暴"),
        [ZombieType.WraithsZombie] = new("僵尸怨灵", N, null, "韧性 : 500\n攻击强度 : 100/次\n移动速度 : 慢\n它的歌声让植物心生怨念,每隔一段时间受到伤害"),
        [ZombieType.Guardians] = new("掘墓僵尸", N, null, "韧性 : 400\n攻击强度 : 70/次\n移动速度 : 慢\n背着一块墓碑,死时墓碑会落在原地"),
        [ZombieType.Curser] = new("死灵僵尸", N, null, "韧性 : 350\n攻击强度 : 150/次\n移动速度 : 慢\n施下诅咒,每隔一段时间唤起一只僵尸"),
        [ZombieType.Carrier] = new("搬运者僵尸", N, null, "韧性 : 300\n攻击强度 : 60/次\n移动速度 : 慢\n把墓碑搬到草坪上"),
        [ZombieType.PrisonerZombies] = new("死囚僵尸", N, null, "韧性 : 400\n攻击强度 : 240/次\n移动速度 : 慢\n用锁链把灵界的僵尸拉出来,或锁住植物"),
        [ZombieType.ArmoredRevenant] = new("铠甲亡魂", N, null, "韧性 : 200\n防具韧性 : 300\n防具类型 : 全方位\n攻击强度 : 75/次\n移动速度 : 慢\n失去铠甲后会进入灵界并加快速度\n僵尸绘制:阳光草坪美术组"),
        [ZombieType.GhostCenturion] = new("幽灵百夫长", N, null, "韧性 : 400\n防具韧性 : 900\n防具类型 : 全方位\n攻击强度 : 80/次\n移动速度 : 中\n吞下灵界格,为三行的僵尸撑起护盾\n僵尸绘制:阳光草坪美术组"),
        [ZombieType.RestraintSoul] = new("拘魂", N, null, "韧性 : 450\n防具韧性 : 1700\n防具类型 : 全方位\n攻击强度 : 55/次\n移动速度 : 中\n以迷雾为甲,还会把迷雾分给身边的僵尸\n僵尸绘制:阳光草坪美术组"),
        [ZombieType.PotatoMineZombie] = new("土豆地雷僵尸", N, null, "韧性 : 270\n攻击强度 : 55/次\n移动速度 : 慢\n长着土豆地雷脑袋的僵尸,会在草坪上埋下地雷"),
        [ZombieType.MagnetshroomZombie] = new("磁力菇僵尸", N, null, "韧性 : 270\n攻击强度 : 55/次\n移动速度 : 慢\n长着磁力菇脑袋的僵尸,能吸走植物身上的金属"),
        [ZombieType.ShiftNutZombie] = new("转换坚果僵尸", N, null, "韧性 : 270\n防具韧性 : 700\n防具类型 : 投掷\n攻击强度 : 200/次\n移动速度 : 慢\n能让凡界与灵界颠倒"),
        [ZombieType.SunshroomZombie] = new("阳光菇僵尸", N, null, "韧性 : 270\n攻击强度 : 55/次\n移动速度 : 慢\n长着阳光菇脑袋的僵尸,会偷走草坪上的阳光"),
        [ZombieType.GhostFlagBearer] = new("幽灵旗手", N, null, "韧性 : 400\n防具韧性 : 500\n防具类型 : 投掷\n攻击强度 : 55/次\n移动速度 : 慢\n它的旗帜让周围的僵尸进入灵界\n僵尸绘制:阳光草坪美术组"),
    };

    /// <summary>
    /// Key sets differ from Details in both directions. The three Centipede kinds have a blank page
    /// here but no row there, so they get no tile; PotatoMineZombie, MagnetshroomZombie,
    /// ShiftNutZombie and SunshroomZombie have a row but no key here, so a lookup has to allow for
    /// a miss. A single empty page, as for Carrier, is not the same as a missing key: it gives the
    /// reader a blank page to turn to. Creeper, Curser and RestraintSoul have two pages, read in
    /// array order, and the other kinds listed have one.
    /// </summary>
    public static readonly IReadOnlyDictionary<ZombieType, AlmanacPage[]> Pages = new Dictionary<ZombieType, AlmanacPage[]>
    {
        [ZombieType.None] = [new("")],
        [ZombieType.NormalZombie] = [new("普通僵尸不普通!")],
        [ZombieType.ScreenDoorZombie] = [new("铁网门能够有效防御来自正前方的攻击,但似乎他忘记了戴头盔")],
        [ZombieType.HerbicideZombie] = [new("他总说自己是个园丁,只是对\"草\"的理解和别人不太一样。")],
        [ZombieType.NutZombie] = [new("他偷了一颗坚果当帽子,从此再也不怕从天而降的卷心菜。")],
        [ZombieType.ChomperZombie] = [new("他和大嘴花是远房亲戚,胃口却比大嘴花还要好。")],
        [ZombieType.ChargerZombie] = [new("他这辈子只会一件事:往前冲。")],
        [ZombieType.WangMa] = [new("旺马的马跑得比他自己还快,他常常怀疑到底是谁骑着谁。")],
        [ZombieType.QianJun] = [new("千均的锤子有千斤重,他说这是他唯一的行李。")],
        [ZombieType.WitheredZombie] = [new("枯萎法师讨厌一切绿色的东西,包括他自己的脸。")],
        [ZombieType.PoleVaultingZombie] = [new("他曾是一名撑杆跳运动员,至今仍在追求更高的高度。")],
        [ZombieType.PeaShooterZombie] = [new("他从豌豆射手那里学会了射击,却忘了学瞄准。")],
        [ZombieType.VenomerZombie] = [new("踏毒者的鞋底总是湿漉漉的,没有人愿意跟在他后面走。")],
        [ZombieType.GhostZombie] = [new("他已经忘记了自己是怎么变成幽灵的,只记得要往前走。")],
        [ZombieType.SoulJailer] = [new("唤灵僵尸的歌声很难听,但墓里的亡灵们似乎很喜欢。")],
        [ZombieType.ShieldBearer] = [new("盾卫的盾牌上刻满了他挡下的每一颗豌豆。")],
        [ZombieType.DesertPlague] = [new("荒漠的风沙里藏着它的名字,没有人敢大声念出来。")],
        [ZombieType.SorceryMage] = [new("通灵术师能听见亡灵的低语,可惜他们总是在说他的坏话。")],
        [ZombieType.Creeper] =
        [
            new("苦力怕原本只想交个朋友,可它一靠近,大家就都跑开了。"),
            new("后来它明白了,原来大家怕的不是它,而是它身上那股火药味。"),
        ],
        [ZombieType.CentipedeGunner] = [new("")],
        [ZombieType.CentipedeBlaster] = [new("")],
        [ZombieType.CentipedeBurner] = [new("")],
        [ZombieType.StoneZombie] = [new("他一直想做一座雕像,后来发现把别人变成雕像更容易。")],
        [ZombieType.DeadwoodZombie] = [new("没有人见过诡异枯木走路,可它总是离你越来越近。")],
        [ZombieType.AloeGunnerZombie] = [new("他的头上长着芦荟,所以从来不怕晒伤。")],
        [ZombieType.RandomPresentZombie] = [new("")],
        [ZombieType.GhostBride] = [new("她还在等那个说好要来的人。")],
        [ZombieType.DoomShroomZombie] = [new("他走路时总是小心翼翼,生怕把自己炸了。")],
        [ZombieType.PaperZombie] = [new("别碰他的报纸,那上面有他最喜欢的连载。")],
        [ZombieType.WraithsZombie] = [new("怨灵的怨念太深,连植物都会被感染。")],
        [ZombieType.Guardians] = [new("他守着背上那块墓碑,就像守着一个秘密。")],
        [ZombieType.Curser] =
        [
            new("死灵僵尸年轻时是个读书人,读到一本不该读的书。"),
            new("从那以后,他说出的每一句话都会变成诅咒,于是他干脆不再说话,只是用诅咒唤醒同伴。"),
        ],
        [ZombieType.Carrier] = [new("")],
        [ZombieType.PrisonerZombies] = [new("他挣脱了锁链,却舍不得把它扔掉。")],
        [ZombieType.ArmoredRevenant] = [new("铠甲是他生前最后的记忆,失去它,他就只剩下一缕亡魂。")],
        [ZombieType.GhostCenturion] = [new("百夫长依然记得他的百名士兵,尽管他们早已不在。")],
        [ZombieType.RestraintSoul] =
        [
            new("拘魂从迷雾中来,没有人见过它真正的样子。"),
            new("据说迷雾散尽的那一天,它就能想起自己是谁。可它一直在寻找更多的迷雾。"),
        ],
        [ZombieType.GhostFlagBearer] = [new("他举着的旗帜早已破烂不堪,但灵界的僵尸们依然追随着它。")],
    };
}

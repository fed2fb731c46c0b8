/*
 * Serves the shop as its one list of goods and as the bridge from a GoodType to the ownership
 * flags in TechTreeStaticManager. ShowGoodDetail and BuyGoods look up a row with Find and test
 * IsOwned; BuyGoods calls Own after taking the price, then saves. A new good needs a row in Goods
 * and an arm in both IsOwned and Own.
 */
namespace Game;

/// <summary>
/// What the shop sells: each good's name, price and description, and the flag that says the
/// player owns it. Props live in the prop file, the three plant cards in the tech-tree file.
/// </summary>
public static class GoodTable
{
    /// <summary>Closes the description of a good whose design is borrowed.</summary>
    public const string Credit = "\n\n外形设计另有出处,在此致谢.";

    /// <summary>
    /// Inside this class Good means this record, not the shelf component Game.Good. IsPlantCard
    /// picks the file BuyGoods saves, so it must agree with where the flag set by Own is stored.
    /// </summary>
    public sealed record Good(GoodType Type, string Name, int Price, string Description, bool IsPlantCard);

    /// <summary>
    /// The price is written twice, as the number charged and inside the description text, so change
    /// both together.
    /// </summary>
    public static readonly IReadOnlyList<Good> Goods =
    [
        new(GoodType.Glovel, "手套", 10, "价钱 : 10.\n特殊道具之一,用于在局内移动植物的位置.", false),
        new(GoodType.Clock, "时钟", 500, "价钱 : 500.\n特殊道具之一,使用后会减少所有携带的植物卡牌一定冷却.", false),
        new(GoodType.Mirror, "魔镜", 500, "价钱 : 500.\n特殊道具之一,可以用于复制一株植物.", false),
        new(GoodType.WateringCan, "水壶", 500, "价钱 : 500.\n特殊道具之一,恢复范围内植物一定血量.同时加快部分植物的效果生效.可以储存3次使用次数.", false),
        new(GoodType.Hammer, "锤子", 500, "价钱 : 500.\n特殊道具之一,对小范围僵尸造成大量伤害.", false),
        new(GoodType.MagicKnife, "魔刀千刃", 500, "价钱 : 500.\n特殊道具之一,对大范围的僵尸造成穿透伤害." + Credit, false),
        new(GoodType.Scissors, "剪刀", 500, "价钱 : 500.\n特殊道具之一,持续一段时间,持续追踪僵尸并对周围的僵尸造成伤害." + Credit, false),
        new(GoodType.TwinsSunFlower, "双胞向日葵", 2000, "价钱 : 2000.\n高级植物卡片之一,无法通过科技树解锁.只能种植在向日葵上,一次能够生产2个阳光", true),
        new(GoodType.GatlingPea, "机枪射手", 2000, "价钱 : 2000.\n高级植物卡片之一,无法通过科技树解锁.只能种植在双重射手上,一次能发射4发豌豆", true),
        new(GoodType.RollingWood, "复仇滚木", 500, "价钱 : 500.\n特殊道具之一,朝着前方滚去对两行僵尸对僵尸造成伤害并且击退." + Credit, false),
        new(GoodType.GloomShroom, "忧郁菇", 2000, "价钱 : 2000.\n高级植物卡片之一,无法通过科技树解锁.只能种植在大喷菇上,一次能朝周围造成4次群体穿透伤害", true),
    ];

    /// <summary>
    /// Searches in list order and returns the first match, or null for None and any type without a
    /// row.
    /// </summary>
    public static Good? Find(GoodType type)
    {
        foreach (var good in Goods)
        {
            if (good.Type == type)
                return good;
        }
        return null;
    }

    /// <summary>
    /// Reads the live flags, so a purchase shows at once; None and unlisted types count as not
    /// owned.
    /// </summary>
    public static bool IsOwned(GoodType type) => type switch
    {
        GoodType.Glovel => TechTreeStaticManager.IsGlovelBuy,
        GoodType.Clock => TechTreeStaticManager.IsClockBuy,
        GoodType.Mirror => TechTreeStaticManager.IsMirrorBuy,
        GoodType.WateringCan => TechTreeStaticManager.IsWateringCanBuy,
        GoodType.Hammer => TechTreeStaticManager.IsHammerBuy,
        GoodType.MagicKnife => TechTreeStaticManager.IsMagicKnifeBuy,
        GoodType.Scissors => TechTreeStaticManager.IsScissorsBuy,
        GoodType.RollingWood => TechTreeStaticManager.IsRollingWoodBuy,
        GoodType.TwinsSunFlower => TechTreeStaticManager.IsTwinsSunFlowerCanUse,
        GoodType.GatlingPea => TechTreeStaticManager.IsGatlingPeaCanUse,
        GoodType.GloomShroom => TechTreeStaticManager.IsGloomShroomCanUse,
        _ => false,
    };

    /// <summary>
    /// Only sets the flag: the caller takes the coins and saves. Calling it again for an owned good
    /// changes nothing, and an unlisted type is ignored.
    /// </summary>
    public static void Own(GoodType type)
    {
        switch (type)
        {
            case GoodType.Glovel: TechTreeStaticManager.IsGlovelBuy = true; break;
            case GoodType.Clock: TechTreeStaticManager.IsClockBuy = true; break;
            case GoodType.Mirror: TechTreeStaticManager.IsMirrorBuy = true; break;
            case GoodType.WateringCan: TechTreeStaticManager.IsWateringCanBuy = true; break;
            case GoodType.Hammer: TechTreeStaticManager.IsHammerBuy = true; break;
            case GoodType.MagicKnife: TechTreeStaticManager.IsMagicKnifeBuy = true; break;
            case GoodType.Scissors: TechTreeStaticManager.IsScissorsBuy = true; break;
            case GoodType.RollingWood: TechTreeStaticManager.IsRollingWoodBuy = true; break;
            case GoodType.TwinsSunFlower: TechTreeStaticManager.IsTwinsSunFlowerCanUse = true; break;
            case GoodType.GatlingPea: TechTreeStaticManager.IsGatlingPeaCanUse = true; break;
            case GoodType.GloomShroom: TechTreeStaticManager.IsGloomShroomCanUse = true; break;
        }
    }
}

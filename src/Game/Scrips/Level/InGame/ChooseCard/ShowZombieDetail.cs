/*
 * Lets the player browse the zombies waiting before a battle. Update turns key presses into Show,
 * Next and Last; each of these settles index and then calls ShowText, which replaces the marker in
 * the level and writes the description. Show takes a snapshot of the waiting zombies into
 * zombieList, and Next and Last walk that snapshot without refreshing it. Whoever changes index or
 * the list must leave index inside the list before ShowText runs.
 */
namespace Game;

/// <summary>
/// The zombie detail panel of the card choice: Tab opens and closes it, D and A step through the
/// waiting zombies, and a marker stands over the one described.
/// </summary>
public sealed class ShowZombieDetail : Component
{
    /// <summary>
    /// The text Describe falls back to for a kind that has no entry of its own.
    /// </summary>
    public const string NoDetail = "无";

    public GameObject? show;
    public Label? Text;
    public List<Zombie> zombieList = [];
    /// <summary>
    /// Kept while the panel is closed, so reopening goes on from the same place if the list is
    /// still long enough.
    /// </summary>
    public int index;
    /// <summary>
    /// Handed to Instantiate as the template of the marker, so it is not a coordinate.
    /// </summary>
    public string showZombiePosition = "";

    protected override void Start() => show?.SetActive(false);

    protected override void Update()
    {
        ShowUpdate();
        ShiftZombieShow();
    }

    /// <summary>
    /// The keys work before the battle and outside a pause; the public methods do not check this
    /// themselves.
    /// </summary>
    private static bool IsChoosing => !LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused;

    private void ShowUpdate()
    {
        if (Input.GetKeyDown(Key.Tab) && IsChoosing)
            Show();
    }

    /// <summary>
    /// Stepping by key also needs the panel to be open, as Tab alone fills the list.
    /// </summary>
    private void ShiftZombieShow()
    {
        bool open = show != null && show.ActiveSelf;
        if (Input.GetKeyDown(Key.D) && IsChoosing && open)
            Next();
        if (Input.GetKeyDown(Key.A) && IsChoosing && open)
            Last();
    }

    /// <summary>Tab and a click on the detail object: opens or closes the panel and describes the zombie at the browsed place.</summary>
    public void Show()
    {
        show?.SetActive(!show.ActiveSelf);
        // The list is rebuilt from the zombies now waiting, so each stands in it once and gone ones drop out.
        zombieList.Clear();
        if (LevelStaticManager.NowLevel is { } level)
        {
            foreach (var zombie in level.GetComponentsInChildren<Zombie>())
            {
                // Confused zombies and tombstones are left out, so neither can be stepped to.
                if (!zombie.IsBeConfused && zombie.zombieType != ZombieType.Tombstone)
                    zombieList.Add(zombie);
            }
        }
        // A shorter list may have left index behind its end: at index 4 with three zombies it
        // returns to 0, while index 2 stays. An empty list gives 0 as well.
        if (index >= zombieList.Count)
            index = 0;
        ShowText();
    }

    public void Next()
    {
        // Wraps at the end: with three zombies, 2 becomes 3 and then 0. An empty list also ends at
        // 0.
        index++;
        if (index >= zombieList.Count)
            index = 0;
        ShowText();
    }

    public void Last()
    {
        // Wraps at the front: with three zombies, 0 becomes -1 and then 2.
        index--;
        if (index < 0)
            index = zombieList.Count - 1;
        // With an empty list the wrap above yields -1, so index is put back to 0 here, and this
        // check has to follow it.
        if (zombieList.Count == 0)
            index = 0;
        ShowText();
    }

    public void ShowText()
    {
        // With nothing to describe, the former text and marker are left as they are.
        if (zombieList.Count == 0 || LevelStaticManager.NowLevel is not { } level)
            return;
        var zombie = zombieList[index];
        // Old markers are looked up before the new one is made. The new one becomes a child of the
        // level, so a later search would find and destroy it too.
        foreach (var marker in level.GetComponentsInChildren<ShowZombiePosition>())
            Destroy(marker.GameObject);
        var made = Instantiate(showZombiePosition, zombie.Transform.Position);
        if (made != null)
        {
            made.Transform.SetParent(level.Transform);
            if (made.GetComponent<ShowZombiePosition>() is { } position)
                position.TargetZombie = zombie;
        }
        if (Text != null)
            Text.Text = Describe(zombie.zombieType);
    }

    /// <summary>
    /// A kind added to ZombieType needs an arm here, or the panel shows NoDetail for it.
    /// </summary>
    public static string Describe(ZombieType zombieType) => zombieType switch
    {
        ZombieType.NormalZombie => "僵尸 : 平平无奇的僵尸,常常被大规模用于冲锋",
        ZombieType.ScreenDoorZombie => "铁网门僵尸 : 手持的铁网门能有效抵挡来自前方的威胁,但暴露的脑袋却无法避免",
        ZombieType.HerbicideZombie => "除草剂僵尸 : 移动迟缓,能对植物造成有效的威胁,死亡后会在原地留下毒液",
        ZombieType.NutZombie => "坚果僵尸 : 移动迟缓,以头顶的坚果撞击植物,但身子却与其他僵尸无异,死亡后头顶的坚果会撞击植物",
        ZombieType.ChomperZombie => "大嘴花僵尸 : 移动迟缓,能够吞噬一切植物,但消化能力似乎不是很好",
        ZombieType.ChargerZombie => "冲锋僵尸 : 移动迅捷,手持的号角能够吸引其他僵尸的注意,其自身也是一大杀器",
        ZombieType.WangMa => "旺马 : 移动迅捷,能跃过大部分植物,自身的造型也与他的能力一样显眼",
        ZombieType.QianJun => "千均(冲锋小队) : 移动迅捷,撞击第一株植物之后会分散开来",
        ZombieType.WitheredZombie => "凋零法师 : 移动迟缓,能够使用神秘的力量使草坪枯萎",
        ZombieType.PoleVaultingZombie => "撑杆跳僵尸 : 移动迅捷,能够使用撑杆使自己越过大部分植物,同时会将撑杆投掷出去",
        ZombieType.PeaShooterZombie => "豌豆僵尸 : 在啃食的同时会不定时地射出豌豆攻击植物",
        ZombieType.VenomerZombie => "踏毒者 : 行走过的路程可能会生成小毒液,死亡时会发生大范围爆炸并生成毒液,踩在毒液之上会受到强化",
        ZombieType.GhostZombie => "幽灵僵尸 : 悬浮空中,会间歇性地主动进入灵体化",
        ZombieType.SoulJailer => "唤灵僵尸 : 悬浮空中,会间歇性地主动进入灵体化,在碰到墓碑时会吟唱并且召唤幽灵僵尸",
        ZombieType.ShieldBearer => "盾卫 : 全身防御齐备,移动缓慢,同时会放缓身后僵尸们的速度,是僵尸们的移动堡垒",
        ZombieType.SorceryMage => "通灵术师 : 行走缓慢,常常远程攻击植物,在必要时会瞬移到安全地带",
        ZombieType.Creeper => "苦力怕(爬行者) : 行走缓慢,会朝周围的植物扔TNT或者钻石剑,自身在一定时间后发生爆炸",
        ZombieType.StoneZombie => "石化僵尸 : 行走缓慢,身体会因为周围植物的因素逐渐石化变硬,因此行动会受阻",
        ZombieType.DeadwoodZombie => "诡异枯木 : 行走缓慢,诡异枯木通过复制自身以增殖,在荒地时增殖加快",
        ZombieType.AloeGunnerZombie => "芦荟炮手僵尸 : 行走缓慢,会持续发射芦荟炮弹以攻击植物,在填装炮弹时,会吸收草坪的水分以加快炮弹的填充",
        ZombieType.RandomPresentZombie => "随机盲盒僵尸 : 行走缓慢,死亡后会生成随机僵尸",
        ZombieType.GhostBride => "僵尸新娘 : 行走缓慢,在靠近墓碑时吸收墓碑的能量并召唤僵尸",
        ZombieType.DoomShroomZombie => "毁灭菇僵尸 : 行走缓慢,出场一段时间后爆炸,自身不会受到爆炸类伤害",
        ZombieType.PaperZombie => "读报僵尸 : 行走缓慢,会在报纸破裂之后进入狂暴",
        ZombieType.WraithsZombie => "僵尸怨灵 : 漂浮移动,每隔一段时间和死亡时会释放怨气,被怨气缠住的植物会遭受具象化怨气的攻击,怨气会缓慢消散",
        ZombieType.Guardians => "掘墓僵尸 : 背起墓碑,死亡时放下墓碑",
        ZombieType.Curser => "死灵僵尸 : 修复墓碑,同时在墓碑上进行诅咒,使其持续召唤亡灵",
        ZombieType.Carrier => "搬运者僵尸 : 会放下背上的墓碑",
        ZombieType.PrisonerZombies => "死囚僵尸 : 悬浮空中,会间歇性地主动进入灵体化,对周围的灵体化单位进行吟唱,攻击植物,或为自己添加灵体化防御,死亡时原地留下转换格",
        ZombieType.ArmoredRevenant => "铠甲亡魂 : 失去防具会进入灵体化,周围有墓碑时会令自身重新获得护甲并且主动破除灵体化状态,死亡时会原地产生幽灵格",
        ZombieType.GhostCenturion => "幽灵百夫长 : 击碎幽灵格,为周围的僵尸赋予灵体化防御",
        ZombieType.RestraintSoul => "拘魂 : 释放妖雾缠绕僵尸或植物,使其在死亡时原地生成墓碑",
        _ => NoDetail,
    };
}

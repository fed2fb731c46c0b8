using System.Globalization;

namespace Game;

/// <summary>
/// A zombie card. Before the battle a click moves it between the selection area and the seed bank,
/// as a plant card moves. In battle a click puts a copy of its zombie on the pointer, and a left
/// click on the lawn right of the red line sets that zombie walking on the cell's line and pays
/// the card's sun. It never cools down.
/// </summary>
public sealed class ZombieCardClick : Component
{
    public const float MoveTime = CardClick.MoveTime;

    /// <summary>The zombie templates the card may send, by kind; the last of the card's kind is used.</summary>
    public List<ZombieListEntry> zombies = [];
    public ZombieType zombieType;
    public string placeZombie = "";
    public int NeedSunPoint;
    public bool IsFree;
    public bool IsDestroyByPlanceZombie;
    public GameObject? Sprite_Light;
    public GameObject? Sprite_Shaow;
    public AudioSource? SucceedClickAudio;
    public string SucceedPlaceZombieAudio = "";
    public AudioSource? NoEnoughSunPointAudio;
    public Label? CardNeedSunPointText;
    public GameObject? RemovePoint;
    public GameObject? ParentBank;
    public CardPoint? onCardPoint;
    public bool IsCardBeChoosen;
    public bool IsCanClick = true;
    public float ClickProtectTimer;
    public float ClickProtectTime = 0.2f;
    public Zombie? ZombieOnHand;
    public GameObject? ChoosingShow;

    /// <summary>UI draw order of the card in the bank and in the selection area.</summary>
    public int BankSortOrder;
    public int SelectionSortOrder;

    protected override void Start()
    {
        ChoosingShow?.SetActive(false);
        int cost = GetZombieCardNeedSunPoint(zombieType);
        NeedSunPoint = IsFree ? 0 : cost;
        if (CardNeedSunPointText != null)
            CardNeedSunPointText.Text = NeedSunPoint.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The sun a zombie kind costs from a card; kinds that no card sends cost nothing.</summary>
    public static int GetZombieCardNeedSunPoint(ZombieType zombieType)
    {
        int cost = zombieType switch
        {
            ZombieType.NormalZombie => 75,
            ZombieType.ScreenDoorZombie => 150,
            ZombieType.HerbicideZombie => 125,
            ZombieType.NutZombie => 175,
            ZombieType.ChomperZombie => 150,
            ZombieType.ChargerZombie => 375,
            ZombieType.WangMa => 250,
            ZombieType.QianJun => 350,
            ZombieType.WitheredZombie => 175,
            ZombieType.PoleVaultingZombie => 125,
            ZombieType.PeaShooterZombie => 100,
            ZombieType.VenomerZombie => 350,
            ZombieType.GhostZombie => 100,
            ZombieType.SoulJailer => 150,
            ZombieType.ShieldBearer => 650,
            ZombieType.DesertPlague => 3000,
            ZombieType.SorceryMage => 200,
            ZombieType.Creeper => 250,
            ZombieType.CentipedeGunner or ZombieType.CentipedeBlaster or ZombieType.CentipedeBurner => 800,
            ZombieType.StoneZombie => 250,
            ZombieType.DeadwoodZombie => 200,
            ZombieType.AloeGunnerZombie => 225,
            ZombieType.RandomPresentZombie => 125,
            ZombieType.GhostBride => 225,
            ZombieType.DoomShroomZombie => 275,
            ZombieType.PaperZombie => 225,
            ZombieType.WraithsZombie => 225,
            ZombieType.Guardians => 125,
            ZombieType.Curser => 200,
            ZombieType.Carrier => 175,
            ZombieType.PrisonerZombies => 250,
            ZombieType.ArmoredRevenant => 175,
            ZombieType.GhostCenturion => 400,
            ZombieType.RestraintSoul => 450,
            _ => 0,
        };
        if (cost == 0)
            Log.Info("This is a none Zombie.");
        return cost;
    }

    protected override void Update()
    {
        SunLookUpdate();
        bool running = PropSlotShow.IsLevelRunning;
        if (ZombieOnHand != null && running && LevelStaticManager.IsPlantOnHand)
        {
            var p = Input.MouseWorldPosition;
            (ZombieOnHand.zombie ?? ZombieOnHand.GameObject).Transform.Position = new Vector3(p.X, p.Y + 1, 5);
        }
        if (PropSlotShow.IsLawnClick && running && ZombieOnHand != null && ClickProtectTimer >= ClickProtectTime)
        {
            var probe = Instantiate(placeZombie, PropSlotShow.PointerWorld());
            if (probe?.GetComponent<PlaceZombie>() is { } place)
            {
                place.ZombieCard = this;
                place.Held = ZombieOnHand;
            }
        }
        if (ZombieOnHand != null)
            ClickProtectTimer += Time.DeltaTime;
        if (Input.GetMouseButtonDown(1) && LevelStaticManager.IsPlantOnHand && ZombieOnHand != null && running)
            CancelClick();
    }

    private void SunLookUpdate()
    {
        if (!LevelStaticManager.IsLevelPlaying || !LevelStaticManager.IsPlantCardCanShiftState)
            return;
        bool affordable = SunPoint() >= NeedSunPoint;
        if (Sprite_Light != null && Sprite_Light.ActiveSelf != affordable)
            Sprite_Light.SetActive(affordable);
        if (Sprite_Shaow != null && Sprite_Shaow.ActiveSelf == affordable)
            Sprite_Shaow.SetActive(!affordable);
    }

    private static int SunPoint() => SunManagers.Instance != null ? SunManagers.Instance.SunPoint : 0;

    /// <summary>A click on the card, a seat's key, or the clear and re-choose buttons.</summary>
    public void Click()
    {
        if (!LevelStaticManager.IsLevelPlaying)
        {
            MoveBeforeLevel();
            return;
        }
        // A held zombie is picked and dropped only while the battle runs unpaused, and only once the intro has swept
        // its preview off the lawn, as the plant cards wait for it: the sweep takes every zombie with it, paid or not.
        if (LevelStaticManager.IsLevelPaused || !LevelStaticManager.IsPlantCardCanShiftState)
            return;
        if (ZombieOnHand != null)
        {
            CancelClick();
            return;
        }
        if (SunPoint() < NeedSunPoint || LevelStaticManager.ZombieCard != null || LevelStaticManager.IsPlantOnHand
            || LevelStaticManager.IsUsingShovel || LevelStaticManager.IsUsingGlovel || LevelStaticManager.IsUsingSecondProp)
        {
            NoEnoughSunPointAudio?.Play();
            return;
        }
        SucceedClick();
    }

    public void SucceedClick()
    {
        var template = zombies.FindLast(t => t.zombieType == zombieType)?.Template;
        if (template == null)
        {
            Log.Info("No Zombie");
            return;
        }
        LevelStaticManager.ZombieCard = this;
        LevelStaticManager.IsPlantOnHand = true;
        SucceedClickAudio?.Play();
        ChoosingShow?.SetActive(true);
        ProduceAZombieOnHead(template);
    }

    /// <summary>The held zombie: a still copy that takes no hits until it is set down.</summary>
    public void ProduceAZombieOnHead(string template)
    {
        var p = Input.MouseWorldPosition;
        var copy = Instantiate(template, new Vector3(p.X, p.Y + 1, 5));
        ZombieOnHand = copy?.GetComponentInChildren<Zombie>();
        if (ZombieOnHand == null)
            return;
        SetAlive(ZombieOnHand, false);
    }

    private static void SetAlive(Zombie zombie, bool alive)
    {
        var root = zombie.zombie ?? zombie.GameObject;
        foreach (var animator in root.GetComponentsInChildren<Animator>(true))
            animator.Enabled = alive;
        foreach (var box in root.GetComponentsInChildren<BoxCollider2D>(true))
            box.Enabled = alive;
        // The zombie's own life (numbering, line, walking) begins only when it is set down.
        zombie.Enabled = alive;
    }

    /// <summary>Drops the held zombie; nothing is paid.</summary>
    public void CancelClick()
    {
        if (ZombieOnHand == null)
        {
            Log.Info("No Zombie To Cancel");
            return;
        }
        if (LevelStaticManager.ZombieCard == this)
            LevelStaticManager.ZombieCard = null;
        LevelStaticManager.IsPlantOnHand = false;
        ChoosingShow?.SetActive(false);
        Destroy(ZombieOnHand.zombie ?? ZombieOnHand.GameObject);
        ZombieOnHand = null;
    }

    /// <summary>Called by the placement probe with the cell under the click.</summary>
    public void SucceedPlaceZombie(CellScript cellScript)
    {
        ClickProtectTimer = 0;
        if (ZombieOnHand == null)
        {
            Log.Info("No Zombie Place");
            return;
        }
        if (!Iz_IsRightCellColumn(cellScript.cellColumn))
            return;
        var zombie = ZombieOnHand;
        var root = zombie.zombie ?? zombie.GameObject;
        root.Transform.Position = new Vector3(cellScript.Transform.Position.X, Calculation.CellTransformLineY(cellScript.cellLine).Y, 0);
        zombie.ZombieOnLine = cellScript.cellLine;
        if (LevelStaticManager.NowLevel is { } level)
            root.Transform.SetParent(level.Transform);
        SetAlive(zombie, true);
        Instantiate(SucceedPlaceZombieAudio, root.Transform.Position);
        ChoosingShow?.SetActive(false);
        SunManagers.Instance?.ReduceSunPoint(NeedSunPoint);
        ZombieOnHand = null;
        LevelStaticManager.ZombieCard = null;
        LevelStaticManager.IsPlantOnHand = false;
        if (IsDestroyByPlanceZombie)
            Destroy(GameObject);
    }

    /// <summary>The red line: zombies go down from its column to the lawn's end; 0 means anywhere.</summary>
    public static bool Iz_IsRightCellColumn(CellColumn cellColumn)
    {
        int line = IZManager.IZRedLineIndex;
        if (line == 0)
            return true;
        return line is >= 1 and <= 11 && (int)cellColumn >= line && (int)cellColumn <= 11;
    }

    public static CellScript? FindTargetCell(CellLine cellLine, CellColumn cellColumn)
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return null;
        foreach (var cell in level.Cells)
        {
            if (cell != null && cell.cellLine == cellLine && cell.cellColumn == cellColumn)
                return cell;
        }
        return null;
    }

    private void MoveBeforeLevel()
    {
        if (IsCardBeChoosen)
        {
            if (!IsCanClick)
                return;
            IsCardBeChoosen = false;
            if (onCardPoint != null)
            {
                onCardPoint.Card = null;
                onCardPoint.HasCard = false;
                onCardPoint.ZombieCard = null;
            }
            IsCanClick = false;
            MoveToPrimary();
            return;
        }
        if (zombieType == ZombieType.None)
        {
            Log.Info("You cannot choose a empty card.");
            return;
        }
        if (!IsBankHasSeat())
            return;
        IsCanClick = false;
        MoveToCardBank(null);
        IsCardBeChoosen = true;
        if (onCardPoint != null)
        {
            onCardPoint.Card = null;
            onCardPoint.HasCard = true;
            onCardPoint.ZombieCard = this;
        }
    }

    public static bool IsBankHasSeat() => LevelStaticManager.CardPointBankList?.Exists(p => !p.HasCard) ?? false;

    public static CardPoint? ChooseTheCardIntoCardBank() => LevelStaticManager.CardPointBankList?.Find(p => !p.HasCard);

    /// <summary>Slides the card into the bank: to the given seat, or to the first free one.</summary>
    public void MoveToCardBank(CardPoint? TargetCardPoint)
    {
        if (zombieType == ZombieType.None)
        {
            Log.Info("You cannot choose a empty card.");
            return;
        }
        IsCanClick = false;
        CardPoint? target;
        if (TargetCardPoint != null)
        {
            if (onCardPoint != null)
            {
                onCardPoint.Card = null;
                onCardPoint.HasCard = false;
                onCardPoint.ZombieCard = null;
            }
            TargetCardPoint.HasCard = true;
            TargetCardPoint.Card = null;
            TargetCardPoint.ZombieCard = this;
            target = TargetCardPoint;
        }
        else
        {
            target = ChooseTheCardIntoCardBank();
            if (target == null)
                return;
        }
        onCardPoint = target;
        Transform.KillTweens();
        Transform.SetParent(ParentBank?.Transform);
        Transform.MoveTo(target.Transform.Position, MoveTime).OnComplete(() =>
        {
            IsCanClick = true;
            SetSortOrder(BankSortOrder);
        });
    }

    public void MoveToPrimary()
    {
        if (zombieType == ZombieType.None)
        {
            Log.Info("You cannot choose a empty card.");
            return;
        }
        Transform.KillTweens();
        Transform.SetParent(RemovePoint?.Transform);
        var home = RemovePoint != null ? RemovePoint.Transform.Position : Transform.Position;
        Transform.MoveTo(home, MoveTime).OnComplete(() => IsCanClick = true);
        var bank = LevelStaticManager.NowLevel?.GetComponentInChildren<CardChooseBank>();
        if (bank != null)
        {
            for (int i = 0; i < bank.CardPointBankList.Count; i++)
                bank.ResetAllCardPosition();
        }
        SetSortOrder(SelectionSortOrder);
    }

    private void SetSortOrder(int order)
    {
        if (GetComponent<UIElement>() is { } element)
            element.SortOrder = order;
    }
}

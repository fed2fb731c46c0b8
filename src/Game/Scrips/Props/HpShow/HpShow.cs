using System.Globalization;

namespace Game;

/// <summary>
/// One unit's health label: it follows the unit and writes its toughness, and a zombie's armour
/// pieces, as the whole value and a percentage; it removes itself once its unit is gone.
/// </summary>
public sealed class HpShow : Component
{
    public static readonly Color Healthy = new(0, 1, 0);
    public static readonly Color Hurt = new(1, 0.92156863f, 0.015686275f);

    public Label? HpShowText;
    public Label? DefShowText;
    public Label? SecondDefShowText;
    public Plant? TargetPlant;
    public Zombie? TargetZombie;

    /// <summary>Gives the label its unit; the creator calls it before the label's first frame.</summary>
    public void Follow(Plant? plant, Zombie? zombie)
    {
        TargetPlant = plant;
        TargetZombie = zombie;
    }

    protected override void Start()
    {
        if (LevelStaticManager.NowLevel != null)
            Transform.SetParent(LevelStaticManager.NowLevel.Transform, true);
        if (TargetPlant == null && TargetZombie == null)
        {
            Destroy(GameObject);
            return;
        }
        if (TargetPlant != null)
        {
            Remove(ref DefShowText);
            Remove(ref SecondDefShowText);
        }
        else
        {
            if (TargetZombie!.maxDefence <= 0)
                Remove(ref DefShowText);
            if (TargetZombie.maxDefence <= 0 || TargetZombie.maxSecondDefence <= 0)
                Remove(ref SecondDefShowText);
        }
        ShowHp();
    }

    protected override void Update() => ShowHp();

    public void ShowHp()
    {
        if (TargetPlant == null && TargetZombie == null)
        {
            Destroy(GameObject);
            return;
        }
        if (TargetPlant != null)
        {
            Transform.Position = TargetPlant.Transform.Position;
            if (Toughness(TargetPlant.nowHP, TargetPlant.maxHP))
                HpShowText!.Color = TargetPlant.nowHP > TargetPlant.maxHP / 2 ? Healthy : Hurt;
            return;
        }
        var zombie = TargetZombie!;
        Transform.Position = zombie.Transform.Position;
        Toughness(zombie.nowHP, zombie.maxHP);
        if (zombie.maxDefence > 0)
            Armour(DefShowText, zombie.nowDefence, zombie.maxDefence);
        if (zombie.maxSecondDefence > 0)
            Armour(SecondDefShowText, zombie.nowSecondDefence, zombie.maxSecondDefence);
    }

    /// <summary>"now  /\npercent%", both truncated toward zero; the maximum is above 0.</summary>
    public static string Line(float now, float max) =>
        ((int)now).ToString(CultureInfo.InvariantCulture) + "  /\n" + ((int)(now / max * 100)).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>Writes the toughness line; a unit without a maximum has no share to show, so the line is hidden. True when shown.</summary>
    private bool Toughness(float now, float max)
    {
        if (HpShowText == null)
            return false;
        bool shown = max > 0;
        if (HpShowText.GameObject.ActiveSelf != shown)
            HpShowText.GameObject.SetActive(shown);
        if (shown)
            HpShowText.Text = Line(now, max);
        return shown;
    }

    private static void Armour(Label? line, float now, float max)
    {
        if (line == null)
            return;
        line.GameObject.SetActive(now > 0);
        if (now > 0)
            line.Text = Line(now, max);
    }

    private static void Remove(ref Label? line)
    {
        if (line != null)
            Destroy(line.GameObject);
        line = null;
    }
}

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

    // What each line shows, so its text is made again only when a number changes.
    private (int Now, int Percent) hpShown = (-1, -1), defShown = (-1, -1), secondDefShown = (-1, -1);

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
            Armour(DefShowText, zombie.nowDefence, zombie.maxDefence, ref defShown);
        if (zombie.maxSecondDefence > 0)
            Armour(SecondDefShowText, zombie.nowSecondDefence, zombie.maxSecondDefence, ref secondDefShown);
    }

    /// <summary>"now  /\npercent%", both truncated toward zero.</summary>
    private static string Line((int Now, int Percent) value) =>
        value.Now.ToString(CultureInfo.InvariantCulture) + "  /\n" + value.Percent.ToString(CultureInfo.InvariantCulture) + "%";

    // The maximum is above 0.
    private static void Write(Label line, float now, float max, ref (int Now, int Percent) shown)
    {
        var value = ((int)now, (int)(now / max * 100));
        if (value == shown && line.Text.Length > 0)
            return;
        shown = value;
        line.Text = Line(value);
    }

    /// <summary>Writes the toughness line; a unit without a maximum has no share to show, so the line is hidden. True when shown.</summary>
    private bool Toughness(float now, float max)
    {
        if (HpShowText == null)
            return false;
        bool shown = max > 0;
        if (HpShowText.GameObject.ActiveSelf != shown)
            HpShowText.GameObject.SetActive(shown);
        if (shown)
            Write(HpShowText, now, max, ref hpShown);
        return shown;
    }

    private static void Armour(Label? line, float now, float max, ref (int Now, int Percent) shown)
    {
        if (line == null)
            return;
        if (line.GameObject.ActiveSelf != now > 0)
            line.GameObject.SetActive(now > 0);
        if (now > 0)
            Write(line, now, max, ref shown);
    }

    private static void Remove(ref Label? line)
    {
        if (line != null)
            Destroy(line.GameObject);
        line = null;
    }
}

namespace Game;

/// <summary>The corn-pult's butter: it holds a zombie still, or with the second skill splashes every zombie near it.</summary>
public sealed class Butter : Component
{
    /// <summary>Template of the butter shown on a held zombie, carrying <see cref="ButterPause"/>.</summary>
    public string butter = "";

    /// <summary>Template of the butter splash of the second skill.</summary>
    public string cornPultSkill_2_ButterPause = "";

    public void Pause(Collider2D collision)
    {
        if (collision.GetComponent<Zombie>() is { } zombie)
            HoldStill(zombie, butter);
    }

    public void CornPultSkill_2_ButterPause_(CellLine TargetLine)
    {
        var splash = Instantiate(cornPultSkill_2_ButterPause, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (splash?.GetComponent<CornPultSkill_2_ButterPause>() is { } area)
            area.TargetLine = TargetLine;
    }

    /// <summary>Butters a zombie that can be held: it stands still under a pat of butter until the butter lets go.</summary>
    public static void HoldStill(Zombie zombie, string butter)
    {
        if (zombie.IsBeConfused || zombie.IsIgnorePause)
            return;
        zombie.IsButterPause = true;
        zombie.CarryZombieSpeed();
        var root = zombie.zombie != null ? zombie.zombie : zombie.GameObject;
        var shown = Instantiate(butter, zombie.Transform.Position, root.Transform);
        if (shown?.GetComponent<ButterPause>() is { } pause)
            pause.TargetZombie = zombie;
    }
}

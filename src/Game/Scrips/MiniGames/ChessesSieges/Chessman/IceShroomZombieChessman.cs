namespace Game;

/// <summary>The ice-shroom zombie piece: after its fifth step it freezes every zombie for three turns and melts away.</summary>
public sealed class IceShroomZombieChessman : Component
{
    public const int FreezeTurns = 3;

    public int InitiateWave = 5;
    public string BoomAnnex = "";

    public void Boom()
    {
        Instantiate(BoomAnnex, Transform.Position);
        ChessesSiegesStaticManager.IceShroomZombieIcePauseWave = FreezeTurns;
        var map = ChessesSiegesStaticManager.wholeMap;
        if (map == null)
            return;
        foreach (var zombie in map.Zombies())
            zombie.SetIcePause(true);
        var self = GetComponent<Chessman>()!;
        self.IsBlownUp = true;
        map.Delay(0.1f, self.KillTheChessman);
        map.Delay(0.2f, map.JudgeWin);
    }
}

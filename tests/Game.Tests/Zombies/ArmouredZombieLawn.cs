namespace Game.Tests.Zombies;

/// <summary>Helpers for the door, shield and nut zombies' tests on a <see cref="BattleLawn"/>.</summary>
public static class ArmouredZombieLawn
{
    /// <summary>A zombie of the template standing still at <paramref name="x"/>, past its first frame.</summary>
    public static Zombie Still(this BattleLawn lawn, string template, CellLine line, float x)
    {
        var zombie = lawn.Zombie(template, line, x);
        lawn.Host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    /// <summary>The lost-part effects lying on the lawn that show the given look.</summary>
    public static int Fallen(this BattleLawn lawn, string look) =>
        lawn.All<Annex>().Count(a => a != null && a.GetComponent<SpriteRenderer>() is { } r && r.LookId == look);
}

namespace Game;

/// <summary>Sun made by plants: it is never clicked, but flies straight to the bank and pays on arrival.</summary>
public static class PlantSun
{
    public const float FlightTime = 1;

    /// <summary>Makes one sun at a point and flies it in.</summary>
    public static void FlyIn(string template, Vector3 at)
    {
        var sun = Component.Instantiate(template, at);
        if (sun == null)
            return;
        sun.GetComponent<Animator>()?.SetBool("IsBeGathered", true);
        var point = LevelStaticManager.NowLevel?.SunGatheredPoint;
        var to = point != null ? point.Transform.Position : at;
        sun.Transform.MoveTo(to, FlightTime).OnComplete(() =>
        {
            sun.GetComponent<SunGameObject>()?.SunBeGathered();
            Component.Destroy(sun);
        });
    }

    /// <summary>Makes a sun near a plant, scattered by up to half a unit each way, and flies it in.</summary>
    public static void FlyInNear(string template, Vector3 plant) =>
        FlyIn(template, new Vector3(plant.X + Random.Range(-0.5f, 0.5f), plant.Y + Random.Range(-0.5f, 0.5f), 0));
}

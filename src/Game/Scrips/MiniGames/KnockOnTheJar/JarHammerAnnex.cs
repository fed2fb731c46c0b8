namespace Game;

/// <summary>The hammer that comes down on a clicked jar; its swing breaks the jar at the moment of the hit.</summary>
public sealed class JarHammerAnnex : Component
{
    public Jar? TargetJar;

    public void BreakTargetJar()
    {
        if (TargetJar != null)
            TargetJar.SucceedBreakThisJar();
    }
}

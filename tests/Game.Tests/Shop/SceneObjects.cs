namespace Game.Tests.Shop;

/// <summary>Finds components beneath a menu screen's canvas, shown or hidden.</summary>
public static class SceneObjects
{
    public static List<T> All<T>(string root = "Canvas") where T : class =>
        GameObject.Find(root)?.GetComponentsInChildren<T>(true) ?? [];

    public static T One<T>(Func<T, bool>? which = null) where T : class => All<T>().First(c => which == null || which(c));
}

/*
 * Maps scene names to build actions and swaps the running scene. Load and LoadAsync only record a
 * wish; SwitchIfRequested carries it out by clearing the old scene, handing over the kept objects,
 * and running the builder under lifecycle deferral. A builder that throws is logged, and its scene
 * stays the active one with whatever was built so far.
 */
namespace Platform;

/// <summary>
/// The named scene builders and the switch between them. A load replaces the running scene at
/// the end of the frame; objects kept across loads survive it.
/// </summary>
public sealed class SceneRegistry
{
    private readonly Engine engine;
    private readonly Dictionary<string, Action> builders = new();
    private readonly HashSet<GameObject> kept = new();
    private string? requested;
    private SceneLoad? preloading;

    internal SceneRegistry(Engine engine) => this.engine = engine;

    public string ActiveScene { get; private set; } = "";

    /// <summary>How many scenes have been switched to so far.</summary>
    internal int Switches { get; private set; }

    public void Register(string name, Action build) => builders[name] = build;

    public bool Exists(string name) => builders.ContainsKey(name);

    public bool Load(string name)
    {
        if (!Exists(name))
        {
            Log.Error($"Scene '{name}' does not exist.");
            return false;
        }
        // Only the latest request is held, so of two loads before the switch the second wins.
        requested = name;
        return true;
    }

    public SceneLoad? LoadAsync(string name)
    {
        if (!Exists(name))
        {
            Log.Error($"Scene '{name}' does not exist.");
            return null;
        }
        preloading = new SceneLoad(name);
        return preloading;
    }

    internal void KeepAcrossLoads(GameObject go)
    {
        if (go.Transform.Parent is not null)
            go.Transform.SetParent(null);
        kept.Add(go);
    }

    internal void SwitchIfRequested()
    {
        if (preloading is not null)
        {
            // The first call only raises Progress to 0.9, so a preload needs at least two calls,
            // even if activation was allowed at once.
            if (preloading.Progress < 0.9f)
                preloading.Progress = 0.9f;
            else if (preloading.AllowSceneActivation)
            {
                // Overwrites a plain Load still waiting for this same switch.
                requested = preloading.Name;
                preloading.Progress = 1f;
                preloading.IsDone = true;
                preloading = null;
            }
        }
        if (requested is null)
            return;
        var name = requested;
        // Cleared before the builder runs, so a Load made by the builder survives and takes effect
        // at the next call.
        requested = null;
        // Drops objects destroyed since they were kept, so the set does not hold on to them.
        kept.RemoveWhere(static g => !EngineObject.IsAlive(g));
        engine.ClearScene(kept);
        engine.Physics.RestartSteps();
        ActiveScene = name;
        Switches++;
        Log.Info($"Scene '{name}' loaded.");
        engine.Lifecycle.BeginDeferral();
        try
        {
            builders[name]();
        }
        catch (Exception e)
        {
            Log.Error($"Scene '{name}' failed to build: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
        finally
        {
            engine.Lifecycle.EndDeferral();
        }
    }
}

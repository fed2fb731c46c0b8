/*
 * Stores object recipes by name and builds instances from them. Instantiating by name looks the
 * recipe up and passes it to the overload that takes a Template, which also accepts one that was
 * never registered.
 */
using System.Numerics;

namespace Platform;

/// <summary>The object templates by name. An instance is awake once its whole recipe has run.</summary>
public sealed class TemplateRegistry
{
    private readonly Engine engine;
    private readonly Dictionary<string, Template> templates = new();

    internal TemplateRegistry(Engine engine) => this.engine = engine;

    /// <summary>
    /// Registering a name again replaces the earlier recipe.
    /// </summary>
    public void Register(Template template) => templates[template.Name] = template;

    public void Register(string name, Action<GameObject> build) => Register(new Template(name, build));

    public bool Contains(string name) => templates.ContainsKey(name);

    public GameObject? Instantiate(string name, Vector3 position, Transform? parent)
    {
        if (templates.TryGetValue(name, out var t))
            return Instantiate(t, position, parent);
        Log.Error($"No template '{name}'.");
        return null;
    }

    public GameObject Instantiate(Template template, Vector3 position, Transform? parent)
    {
        // Deferral opens before the object exists, and the finally closes it even if placing the
        // object throws.
        engine.Lifecycle.BeginDeferral();
        GameObject go;
        try
        {
            go = new GameObject(engine, template.Name);
            if (parent is not null)
                go.Transform.SetParent(parent, false);
            // Placed before Build, so the recipe can read the instance's position.
            go.Transform.Position = position;
            try
            {
                template.Build(go);
            }
            catch (Exception e)
            {
                // A failing recipe is only logged: the caller still gets the object, with whatever
                // was added before the exception.
                Log.Error($"Template '{template.Name}' failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            }
        }
        finally
        {
            engine.Lifecycle.EndDeferral();
        }
        return go;
    }
}

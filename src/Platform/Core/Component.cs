using System.Collections;

namespace Platform;

/// <summary>
/// Base of every behaviour. The engine calls <see cref="Awake"/> when the object is made (after
/// its template has filled it in), <see cref="Start"/> before the component's first frame, then
/// <see cref="Update"/> and <see cref="LateUpdate"/> each frame while it is active and enabled.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;

    public GameObject GameObject { get; private set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (GameObject is not null && GameObject.Engine is { } engine)
            {
                if (this is Collider2D collider)
                    engine.Physics.ColliderChanged(collider);
                else if (this is Rigidbody2D)
                    engine.Physics.BodyActivityChanged();
                engine.Lifecycle.OnEnabledChanged(this);
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && !destroyed && GameObject.ActiveInHierarchy;

    internal bool awoken;
    internal bool started;
    internal bool enableNotified;

    // Set once a routine of this component's has run: a destroyed component that never started one
    // needs no look through every routine alive.
    internal bool ranRoutine;
    internal ComponentKind kind = null!;

    /// <summary>Engine components join their subsystem (physics, animation, drawing) here.</summary>
    internal virtual void Register(Engine engine) { }

    /// <summary>Engine components reset their running state after being copied.</summary>
    internal virtual void OnCloned() { }

    internal void Attach(GameObject owner)
    {
        GameObject = owner;
        kind = ComponentKind.Of(GetType());
    }

    internal void DetachForClone()
    {
        GameObject = null!;
        awoken = false;
        started = false;
        enableNotified = false;
        destroyed = false;
    }

    public bool CompareTag(string tag) => GameObject.Tag == tag;
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? c) where T : class => GameObject.TryGetComponent(out c);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Starts a routine owned by this component; it runs to its first wait at once and stops with the object.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => GameObject.Engine.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => routine?.Stop();

    public void StopAllCoroutines() => GameObject.Engine.Routines.StopAll(this);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>The pointer was pressed over this object's collider or UI rectangle.</summary>
    protected internal virtual void OnPointerDown() { }
    protected internal virtual void OnPointerUp() { }
    /// <summary>Pressed and released over the same object.</summary>
    protected internal virtual void OnPointerClick() { }
    protected internal virtual void OnPointerEnter() { }
    protected internal virtual void OnPointerExit() { }

    public override string ToString() => $"{GameObject?.Name}({GetType().Name})";
}

/*
 * Lets a test assert which engine callbacks reached an object, and when, by reading Calls
 * afterwards. Only contact entries carry a name and frame, as in "Enter:cell@3"; the others are
 * bare words.
 */
namespace Platform.Tests;

/// <summary>Records the callbacks it receives, in order, as "Event:Other@frame".</summary>
public sealed class Probe : Component
{
    public readonly List<string> Calls = new();

    protected override void Awake() => Calls.Add("Awake");

    protected override void Start() => Calls.Add("Start");

    protected override void OnTriggerEnter2D(Collider2D other) => Calls.Add($"Enter:{other.Name}@{Time.FrameCount}");

    protected override void OnTriggerStay2D(Collider2D other) => Calls.Add($"Stay:{other.Name}@{Time.FrameCount}");

    protected override void OnTriggerExit2D(Collider2D other) => Calls.Add($"Exit:{other.Name}@{Time.FrameCount}");

    protected override void OnPointerClick() => Calls.Add("Click");

    /// <summary>
    /// Filtered afresh at each enumeration, so contacts logged later show up too.
    /// </summary>
    public IEnumerable<string> Contacts => Calls.Where(c => c.StartsWith("Enter") || c.StartsWith("Stay") || c.StartsWith("Exit"));
}

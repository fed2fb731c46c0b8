using System.Numerics;

namespace Platform.Tests;

/// <summary>
/// The contact step against a plain model on a crowd that changes every way the step keeps
/// track of: bodies that move across the field in both directions, boxes tall enough to reach
/// many rows or long enough to reach many boxes along them, single colliders made and destroyed on most steps, bursts that grow or shrink the
/// crowd by half, objects switched off and on. On every step the pairs heard must be exactly the
/// pairs that overlap, and the new pairs' Enter must come in the order one sweep of the field
/// along x would meet them: by the earlier side's left edge (then the collider made first), then
/// the later side's. Every coordinate is a multiple of 1/8, so the model's edges are the step's.
/// </summary>
public sealed class ContactCrowdTests
{
    private const float Width = 24, Height = 10;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_churning_crowd_hears_exactly_the_overlapping_pairs_with_new_ones_in_sweep_order(int seed)
    {
        using var host = new HeadlessHost(frameDelta: GameClock.FixedDeltaTime);
        var random = new System.Random(seed);
        var crowd = new List<Member>();
        var heard = new List<(int Self, int Other, string Phase)>();
        for (int i = 0; i < 80; i++)
            crowd.Add(Member.Make(random, heard));
        var touching = new HashSet<(int, int)>();
        for (int step = 0; step < 300; step++)
        {
            Change(random, crowd, heard, step);
            heard.Clear();
            host.RunFrame();

            var live = crowd.Where(m => m.Go.ActiveInHierarchy).ToList();
            var now = new HashSet<(int, int)>();
            var entered = new List<(Member First, Member Second)>();
            for (int i = 0; i < live.Count; i++)
            {
                for (int j = i + 1; j < live.Count; j++)
                {
                    var (a, b) = Member.Before(live[i], live[j]) ? (live[i], live[j]) : (live[j], live[i]);
                    if (!a.Overlaps(b))
                        continue;
                    now.Add(Key(a, b));
                    if (!touching.Contains(Key(a, b)))
                        entered.Add((a, b));
                }
            }
            var stayedOrEntered = heard.Where(h => h.Phase != "Exit").Select(h => Key(h.Self, h.Other)).ToHashSet();
            Assert.Equal(now.Order(), stayedOrEntered.Order());

            // Each pair's Enter goes to both sides in turn: the first of the two names the pair.
            var enterOrder = heard.Where(h => h.Phase == "Enter").Select(h => Key(h.Self, h.Other)).Where((_, k) => k % 2 == 0).ToList();
            var expected = entered
                .OrderBy(p => p.First.Left).ThenBy(p => p.First.Id)
                .ThenBy(p => p.Second.Left).ThenBy(p => p.Second.Id)
                .Select(p => Key(p.First, p.Second)).ToList();
            Assert.Equal(expected, enterOrder);
            touching = now;
        }
    }

    /// <summary>Moves every body; now and then makes, destroys, switches off or on, or makes or destroys many at once.</summary>
    private static void Change(System.Random random, List<Member> crowd, List<(int, int, string)> heard, int step)
    {
        foreach (var m in crowd.Where(m => m.Body))
            m.Go.Transform.Position = Member.Snap(m.Go.Transform.Position + new Vector3(random.Next(-3, 4), random.Next(-3, 4), 0) / 8f);
        if (step % 50 == 25)
        {
            for (int i = crowd.Count / 2; i > 0; i--)
                Destroy(crowd, random.Next(crowd.Count));
        }
        else if (step % 50 == 0 && step > 0)
        {
            for (int i = crowd.Count / 2 + 10; i > 0; i--)
                crowd.Add(Member.Make(random, heard));
        }
        if (random.Next(3) == 0)
            crowd.Add(Member.Make(random, heard));
        if (random.Next(3) == 0 && crowd.Count > 10)
            Destroy(crowd, random.Next(crowd.Count));
        if (random.Next(4) == 0)
        {
            var m = crowd[random.Next(crowd.Count)];
            m.Go.SetActive(!m.Go.ActiveSelf);
        }
    }

    private static void Destroy(List<Member> crowd, int at)
    {
        EngineObject.DestroyImmediate(crowd[at].Go);
        crowd.RemoveAt(at);
    }

    private static (int, int) Key(Member a, Member b) => Key(a.Id, b.Id);

    private static (int, int) Key(int a, int b) => a < b ? (a, b) : (b, a);

    /// <summary>One object of the crowd: a circle or a box, with or without a body, its collider's id.</summary>
    private sealed class Member(GameObject go, Collider2D collider, bool body, float radius, Vector2 size)
    {
        public GameObject Go { get; } = go;
        public bool Body { get; } = body;
        public int Id { get; } = collider.InstanceId;
        private Vector2 Center => new(Go.Transform.Position.X, Go.Transform.Position.Y);
        private bool IsCircle => radius > 0;
        private Vector2 Half => IsCircle ? new Vector2(radius) : size / 2;
        public float Left => Center.X - Half.X;

        public static Member Make(System.Random random, List<(int, int, string)> heard)
        {
            var go = new GameObject("m");
            go.Transform.Position = Snap(new Vector3(random.Next((int)Width * 8), random.Next((int)Height * 8), 0) / 8f);
            bool body = random.Next(2) == 0;
            float radius = 0;
            var size = Vector2.Zero;
            Collider2D collider;
            switch (random.Next(4))
            {
                case 0:
                    radius = random.Next(1, 5) / 8f;
                    collider = go.AddComponent<CircleCollider2D>();
                    ((CircleCollider2D)collider).Radius = radius;
                    break;
                case 1:
                    // Tall enough to reach many rows of the field.
                    size = new Vector2(random.Next(2, 6) / 8f, random.Next(24, 64) / 8f);
                    collider = go.AddComponent<BoxCollider2D>();
                    ((BoxCollider2D)collider).Size = size;
                    break;
                case 2:
                    // Long enough to reach many boxes further along its rows, as a range probe does.
                    size = new Vector2(random.Next(24, 96) / 8f, random.Next(2, 6) / 8f);
                    collider = go.AddComponent<BoxCollider2D>();
                    ((BoxCollider2D)collider).Size = size;
                    break;
                default:
                    size = new Vector2(random.Next(2, 10), random.Next(2, 10)) / 8f;
                    collider = go.AddComponent<BoxCollider2D>();
                    ((BoxCollider2D)collider).Size = size;
                    break;
            }
            if (body)
                go.AddComponent<Rigidbody2D>();
            go.AddComponent<Listener>().Heard = heard;
            return new Member(go, collider, body, radius, size);
        }

        public static Vector3 Snap(Vector3 p) => new(Math.Clamp(p.X, 0, Width), Math.Clamp(p.Y, 0, Height), 0);

        public static bool Before(Member a, Member b) => a.Left < b.Left || (a.Left == b.Left && a.Id < b.Id);

        public bool Overlaps(Member other)
        {
            if (!Body && !other.Body)
                return false;
            if (IsCircle && other.IsCircle)
                return Vector2.DistanceSquared(Center, other.Center) <= (radius + other.Half.X) * (radius + other.Half.X);
            if (IsCircle || other.IsCircle)
            {
                var (circle, box) = IsCircle ? (this, other) : (other, this);
                var nearest = Vector2.Clamp(circle.Center, box.Center - box.Half, box.Center + box.Half);
                return Vector2.DistanceSquared(circle.Center, nearest) <= circle.Half.X * circle.Half.X;
            }
            return Math.Abs(Center.X - other.Center.X) <= Half.X + other.Half.X && Math.Abs(Center.Y - other.Center.Y) <= Half.Y + other.Half.Y;
        }
    }

    private sealed class Listener : Component
    {
        public List<(int, int, string)> Heard = null!;

        protected override void OnTriggerEnter2D(Collider2D other) => Note(other, "Enter");

        protected override void OnTriggerStay2D(Collider2D other) => Note(other, "Stay");

        protected override void OnTriggerExit2D(Collider2D other) => Note(other, "Exit");

        private void Note(Collider2D other, string phase) => Heard.Add((GetComponent<Collider2D>()!.InstanceId, other.InstanceId, phase));
    }
}

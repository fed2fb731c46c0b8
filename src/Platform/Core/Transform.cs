/*
 * Keeps an object's place in the hierarchy and caches its world matrix, which is worked out only
 * when asked for. The local setters store a value and mark the node and its descendants dirty;
 * world-space reads go through Refresh, which brings the parent up to date first and combines the
 * two. SetParent moves a node between a parent's child list and the engine's root list, so world
 * values must be read before the links change and written back after.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Position, rotation (Euler degrees) and scale of an object relative to its parent, with the
/// parent and the ordered children. The world is 2D: x right, y up; z only orders and is carried
/// through unchanged. A turn of 180° about y mirrors the object along x, which is how a turned
/// round walker faces the other way.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Vector3 localEuler;
    private Vector3 localScale = Vector3.One;
    private Matrix3x2 world = Matrix3x2.Identity;
    private float worldZ;
    private bool dirty = true;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    /// <summary>
    /// The live list, not a copy: an edit made here would bypass Parent, the root list and the
    /// dirty marks.
    /// </summary>
    internal List<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => localEuler;
        set { localEuler = value; MarkDirty(); }
    }

    /// <summary>
    /// Only x and y reach the world matrix; z is stored but never scales depth.
    /// </summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return new Vector3(world.M31, world.M32, worldZ);
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            // The parent's matrix must be current before it is inverted. With a parent at x 10 and
            // scale 2, asking for world x 14 stores local x 2; z is only offset, never scaled.
            Parent.Refresh();
            Matrix3x2.Invert(Parent.world, out var inv);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(local.X, local.Y, value.Z - Parent.worldZ);
        }
    }

    /// <summary>The sum of the z turns up the hierarchy, in degrees.</summary>
    public Vector3 EulerAngles
    {
        get
        {
            // All three angles are added component by component and not wrapped, so 350 under a
            // parent at 20 reads 370.
            var e = localEuler;
            for (var p = Parent; p is not null; p = p.Parent)
                e += p.localEuler;
            return e;
        }
        set
        {
            var parentEuler = Parent?.EulerAngles ?? Vector3.Zero;
            LocalEulerAngles = value - parentEuler;
        }
    }

    /// <summary>The scale along x and y in the world, signs included.</summary>
    public Vector2 LossyScale
    {
        get
        {
            Refresh();
            // The first two matrix rows are the images of the local x and y axes, so their lengths
            // are the scales. Length loses the sign; a negative determinant means an odd number of
            // mirrors, and it is reported on x even when y was flipped: a scale of (1, -1) reads
            // (-1, 1).
            float sx = MathF.Sqrt(world.M11 * world.M11 + world.M12 * world.M12);
            float sy = MathF.Sqrt(world.M21 * world.M21 + world.M22 * world.M22);
            float det = world.M11 * world.M22 - world.M12 * world.M21;
            return new Vector2(det < 0 ? -sx : sx, sy);
        }
    }

    /// <summary>The object's local x axis in the world, of length one.</summary>
    public Vector2 Right
    {
        get
        {
            Refresh();
            var r = new Vector2(world.M11, world.M12);
            float len = r.Length();
            // A zero scale leaves the axis without length, so the world x axis stands in and no
            // division by zero happens.
            return len > 0 ? r / len : Vector2.UnitX;
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Refresh();
            return world;
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        var p = Vector2.Transform(new Vector2(local.X, local.Y), world);
        return new Vector3(p.X, p.Y, worldZ + local.Z);
    }

    /// <summary>
    /// Leaves out translation but applies turn, mirror and scale, so the result need not have the
    /// input's length.
    /// </summary>
    public Vector2 TransformDirection(Vector2 local)
    {
        Refresh();
        return Vector2.TransformNormal(local, world);
    }

    /// <summary>
    /// The delta is in the parent's axes, not turned by this object's own rotation.
    /// </summary>
    public void Translate(Vector3 delta) => LocalPosition += delta;

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == this || ReferenceEquals(parent, Parent))
            return;
        // Walks up from the new parent before anything is changed, so a refused cycle leaves the
        // hierarchy as it was.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"Cannot parent '{GameObject.Name}' under its own child.");
        }

        // Read while the old parent is still linked, since both getters depend on it. Scale is not
        // kept: the local scale stays, so the world scale follows the new parent.
        var keep = worldPositionStays ? Position : localPosition;
        var keepEuler = worldPositionStays ? EulerAngles : localEuler;
        if (Parent is not null)
            Parent.children.Remove(this);
        else
            GameObject.Engine.Objects.RemoveRoot(GameObject);
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            parent.GameObject.SpreadMask(GameObject.treeMask);
        }
        else
        {
            GameObject.Engine.Objects.AddRoot(GameObject);
        }
        GameObject.Engine.Physics.HierarchyChanged();
        // The cached matrix was built from the old parent; this covers the case where no position
        // is written back below.
        MarkDirty();
        if (worldPositionStays)
        {
            Position = keep;
            EulerAngles = keepEuler;
        }
        GameObject.RefreshActiveInHierarchy();
    }

    /// <summary>Finds a direct child by name, or a descendant by a path such as "Body/Head".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first living match in sibling order wins and the search never backs up: with two
            // children named "Body", only the first is searched for "Head".
            foreach (var child in current.children)
            {
                if (!child.GameObject.destroyed && child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    public int GetSiblingIndex()
    {
        var siblings = Parent?.children ?? GameObject.Engine.Objects.RootTransforms;
        return siblings.IndexOf(this);
    }

    public void SetSiblingIndex(int index)
    {
        // Roots are ordered in the engine's root list, so it takes the place of a parent's
        // children.
        var siblings = Parent?.children ?? GameObject.Engine.Objects.RootTransforms;
        siblings.Remove(this);
        // The index counts places after the removal: moving A to 1 in A, B, C gives B, A, C. The
        // clamp turns int.MaxValue into the last place.
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Starts at this node, so a transform counts as a child of itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var p = this; p is not null; p = p.Parent)
        {
            if (p == other)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Unlike SetParent, this does not add the node to the roots, so it ends in neither list.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else
            GameObject.Engine.Objects.RemoveRoot(GameObject);
        Parent = null;
        GameObject.Engine.Physics.HierarchyChanged();
    }

    private void MarkDirty()
    {
        // A dirty node always has dirty descendants, so the walk can stop at one already dirty.
        if (dirty)
            return;
        dirty = true;
        foreach (var child in children)
            child.MarkDirty();
    }

    private void Refresh()
    {
        if (!dirty)
            return;
        float rad = localEuler.Z * (MathF.PI / 180f);
        // Most objects are never turned about x or y, and cos 0 is exactly 1.
        float flipX = localEuler.Y == 0 ? 1 : MathF.Cos(localEuler.Y * (MathF.PI / 180f));
        float flipY = localEuler.X == 0 ? 1 : MathF.Cos(localEuler.X * (MathF.PI / 180f));
        // Vectors are rows, so the leftmost factor acts first: scale and flip, then the z turn,
        // then the move. The parent's matrix follows on the right for the same reason.
        var local = Matrix3x2.CreateScale(localScale.X * flipX, localScale.Y * flipY)
            * Matrix3x2.CreateRotation(rad)
            * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
        if (Parent is null)
        {
            world = local;
            worldZ = localPosition.Z;
        }
        else
        {
            Parent.Refresh();
            world = local * Parent.world;
            worldZ = Parent.worldZ + localPosition.Z;
        }
        dirty = false;
    }
}

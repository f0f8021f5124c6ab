/*
 * Keeps a local placement under a parent and derives the world placement from the chain above it.
 * Writing a local value or changing the parent marks the transform and its descendants stale,
 * raising Moved on those that were fresh; reading LocalToWorld rebuilds the matrix, parents first,
 * and clears the mark. World setters convert to local values through the parent, so only local
 * placement is stored as truth. SetParent also wakes a dormant object when its new parent is in a
 * scene.
 */
namespace Reveille.Engine.Scenes;

/// <summary>An object's place in the tree and in the world. The world matrix is worked out only when it is read.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    /// <summary>Raised when the world placement changes, once until <see cref="LocalToWorld"/> is read again.</summary>
    public event Action? Moved;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(_localPosition) ?? _localPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // World rotation is parent times local, so the parent's turn is undone from the left. The
        // conjugate is the inverse only of a unit quaternion.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                // Row vectors meet the local matrix first. Reading the parent's matrix freshens
                // the ancestors too, so a fresh transform has no stale parent, which MarkStale
                // relies on.
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return ref _localToWorld;
        }
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        ref readonly var matrix = ref LocalToWorld;
        // A matrix without an inverse, as from a scale of zero, gives the point back unchanged.
        return !matrix.IsIdentity && Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(world, inverse) : world;
    }

    /// <summary>Moves the object under a parent; null means the top of its scene. A dormant object comes to life here.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        // Read before detaching, since both depend on the old parent. Scale is not kept.
        var (position, rotation) = keepWorldPlacement ? (Position, Rotation) : default;
        Detach();
        // A dormant object has no scene, so with a null parent it stays outside the tree.
        Parent = parent ?? GameObject.Scene?.Root.Transform;
        Parent?._children.Add(this);
        MarkStale();
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
        }

        if (GameObject.Scene is not null)
        {
            AnnounceNewParent();
        }
        else
        {
            Parent?.GameObject.Scene?.BringToLife(GameObject);
        }

        GameObject.RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings)
        {
            siblings.Remove(this);
            // The count is taken after the removal: among three siblings, int.MaxValue is clamped
            // to 2, the end.
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        // A stale parent has only stale descendants, so an object that moves unseen costs one test.
        if (_isStale)
        {
            return;
        }

        // Set before handlers run, so that one reading LocalToWorld gets the new placement.
        // Children are told before their parent.
        _isStale = true;
        foreach (var child in _children)
        {
            child.MarkStale();
        }

        Moved?.Invoke();
    }

    private void AnnounceNewParent()
    {
        for (var index = 0; index < GameObject.Components.Count; index++)
        {
            GameObject.Components[index].OnParentChanged();
        }

        foreach (var child in _children)
        {
            child.AnnounceNewParent();
        }
    }
}

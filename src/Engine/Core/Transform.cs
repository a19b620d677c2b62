namespace Quenthorn.Engine;

/// <summary>Position, rotation and scale of an object, relative to its parent.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;

    public Vector3 localPosition { get; set; }
    public Quaternion localRotation { get; set; } = Quaternion.Identity;
    public Vector3 localScale { get; set; } = Vector3.One;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;

    public Vector3 position
    {
        get => _parent is null ? localPosition : _parent.TransformPoint(localPosition);
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => _parent is null ? localRotation : Quaternion.Normalize(_parent.rotation * localRotation);
        set => localRotation = _parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(_parent.rotation) * value);
    }

    public Vector3 eulerAngles
    {
        get => QuaternionMath.EulerAngles(rotation);
        set => rotation = QuaternionMath.Euler(value);
    }

    public Vector3 localEulerAngles
    {
        get => QuaternionMath.EulerAngles(localRotation);
        set => localRotation = QuaternionMath.Euler(value);
    }

    public Vector3 lossyScale => _parent is null ? localScale : _parent.lossyScale * localScale;

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = QuaternionMath.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Matrix4x4 localToWorldMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
        Matrix4x4.CreateTranslation(localPosition) * (_parent?.localToWorldMatrix ?? Matrix4x4.Identity);

    public Transform GetChild(int index) => _children[index];

    public Transform? Find(string childName)
    {
        foreach (var child in _children)
            if (child.name == childName) return child;
        return null;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t._parent)
            if (ReferenceEquals(t, ancestor)) return true;
        return false;
    }

    /// <summary>Moves under <paramref name="newParent"/>; keeps the world pose when asked, else the local one.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, _parent)) return;
        if (newParent is not null && newParent.IsChildOf(this))
        {
            Log.Error($"Transform.SetParent: '{name}' cannot become a child of its own descendant '{newParent.name}'; parent left unchanged");
            return;
        }
        Vector3 worldPosition = position, worldScale = lossyScale;
        Quaternion worldRotation = rotation;
        _parent?._children.Remove(this);
        _parent = newParent;
        newParent?._children.Add(this);
        if (worldPositionStays) KeepWorldPose(worldPosition, worldRotation, worldScale);
        World.Current.Scenes.ParentChanged(gameObject);
        gameObject.RefreshActiveInHierarchy();
    }

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? World.Current.Scenes.RootIndexOf(gameObject);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            World.Current.Scenes.SetRootIndex(gameObject, index);
            return;
        }
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void DetachChildren()
    {
        for (int i = _children.Count - 1; i >= 0; i--) _children[i].SetParent(null, true);
    }

    public Vector3 TransformPoint(Vector3 point)
    {
        var inParent = localPosition + Vector3.Transform(localScale * point, localRotation);
        return _parent is null ? inParent : _parent.TransformPoint(inParent);
    }

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = _parent is null ? point : _parent.InverseTransformPoint(point);
        return SafeDivide(Vector3.Transform(inParent - localPosition, Quaternion.Inverse(localRotation)), localScale);
    }

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    public void LookAt(Transform target) => LookAt(target.position, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var direction = worldPoint - position;
        if (direction.LengthSquared() > 1e-12f) rotation = QuaternionMath.LookRotation(direction, worldUp);
    }

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var delta = QuaternionMath.Euler(eulerDegrees);
        rotation = relativeTo == Space.Self ? rotation * delta : delta * rotation;
    }

    public void Rotate(Vector3 axis, float angleDegrees, Space relativeTo = Space.Self)
    {
        var delta = QuaternionMath.AngleAxis(angleDegrees, axis);
        rotation = relativeTo == Space.Self ? rotation * delta : delta * rotation;
    }

    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    /// <summary>Takes the place of another transform (a UI object swapping in its rect transform).</summary>
    internal virtual void TakeOver(Transform previous)
    {
        localPosition = previous.localPosition;
        localRotation = previous.localRotation;
        localScale = previous.localScale;
        _parent = previous._parent;
        if (_parent is not null) _parent._children[_parent._children.IndexOf(previous)] = this;
        _children.AddRange(previous._children);
        foreach (var child in _children) child._parent = this;
        previous._children.Clear();
        previous._parent = null;
    }

    internal void RemoveFromParent()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }

    private void KeepWorldPose(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        position = worldPosition;
        rotation = worldRotation;
        localScale = _parent is null ? worldScale : SafeDivide(worldScale, _parent.lossyScale);
    }

    private static Vector3 SafeDivide(Vector3 value, Vector3 by) => new(
        by.X == 0f ? 0f : value.X / by.X,
        by.Y == 0f ? 0f : value.Y / by.Y,
        by.Z == 0f ? 0f : value.Z / by.Z);
}

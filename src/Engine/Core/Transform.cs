namespace Quenthorn.Engine;

/// <summary>Position, rotation and scale of an object, relative to its parent.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    // The world pose, worked out on first read after a change here or above. A stale transform's
    // descendants are all stale too.
    private bool _worldStale = true;
    // The matrix is worked out apart, on its first read: placing objects reads only rotation and scale.
    private bool _matrixStale = true;
    private Matrix4x4 _localToWorld;
    private Quaternion _worldRotation;
    private Vector3 _lossyScale;

    /// <summary>A UI rectangle: its changes count as changes of the UI.</summary>
    private protected bool IsUiRect;

    /// <summary>
    /// Goes up each time the world pose may have changed, as long as the ancestors were fresh at the last
    /// look (<see cref="TransformStamp"/> sees to that); readers compare it with the one they saw.
    /// </summary>
    internal int WorldVersion { get; private set; }

    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            bool changed = value != _localPosition;
            _localPosition = value;
            if (changed) MarkWorldStale();
        }
    }

    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            bool changed = value != _localRotation;
            _localRotation = value;
            if (changed) MarkWorldStale(placed: false);
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            bool changed = value != _localScale;
            _localScale = value;
            if (changed) MarkWorldStale(placed: false);
        }
    }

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
        get => _parent is null ? _localPosition : Vector3.Transform(_localPosition, _parent.localToWorldMatrix);
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            if (_parent is null) return _localRotation;
            RefreshWorld();
            return _worldRotation;
        }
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

    public Vector3 lossyScale
    {
        get
        {
            if (_parent is null) return _localScale;
            RefreshWorld();
            return _lossyScale;
        }
    }

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = QuaternionMath.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    // Same products as composing the local matrices up the chain, so cached and fresh figures agree to the bit.
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (!_matrixStale) return _localToWorld;
            RefreshWorld();
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                Matrix4x4.CreateTranslation(_localPosition);
            _localToWorld = local * (_parent?.localToWorldMatrix ?? Matrix4x4.Identity);
            _matrixStale = false;
            return _localToWorld;
        }
    }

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
        MarkWorldStale();
        if (worldPositionStays) KeepWorldPose(worldPosition, worldRotation, worldScale);
        World.Current.Scenes.ParentChanged(gameObject);
        gameObject.RefreshActiveInHierarchy();
    }

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? World.Current.Scenes.RootIndexOf(gameObject);

    public void SetSiblingIndex(int index)
    {
        UI.UiChanges.Note();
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
        var inParent = _localPosition + Vector3.Transform(_localScale * point, _localRotation);
        return _parent is null ? inParent : Vector3.Transform(inParent, _parent.localToWorldMatrix);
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
        // A new version, so nothing that read the old transform takes this one as already seen; and the old one's
        // rises too, for those that watch it to learn that it was replaced.
        WorldVersion = previous.WorldVersion;
        previous.WorldVersion++;
        _worldStale = false;
        MarkWorldStale();
    }

    internal void RemoveFromParent()
    {
        _parent?._children.Remove(this);
        _parent = null;
        MarkWorldStale();
    }

    // Its own version always rises; the walk down stops at a transform already stale, whose subtree is too.
    private void MarkWorldStale(bool placed = true, bool changedHere = true)
    {
        WorldVersion++;
        if (IsUiRect) NoteUiChange(placed, changedHere);
        if (_worldStale) return;
        _worldStale = true;
        _matrixStale = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkWorldStale(placed, changedHere: false);
    }

    // A turn or scale about the pivot leaves every rectangle where layout placed it: it is only drawn anew,
    // and only the topmost rectangle is noted, since drawing it anew covers those below.
    private void NoteUiChange(bool placed, bool changedHere)
    {
        if (placed) UI.UiChanges.Note();
        else if (changedHere || _parent is not { IsUiRect: true }) UI.UiChanges.NoteDraw(this);
    }

    /// <summary>
    /// Works out the world rotation and scale if they are stale, and those of every ancestor; the matrix
    /// follows on its first read. A matrix is stale whenever the rotation and scale are.
    /// </summary>
    internal void RefreshWorld()
    {
        if (!_worldStale) return;
        if (_parent is null)
        {
            _worldRotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            _parent.RefreshWorld();
            _worldRotation = Quaternion.Normalize(_parent._worldRotation * _localRotation);
            _lossyScale = _parent._lossyScale * _localScale;
        }
        _worldStale = false;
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

namespace Tunnoks.Engine.Scene;

public partial class Node
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3? _localAngles = Vector3.Zero;
    private Matrix4x4 _worldMatrix;
    private bool _isTransformStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>The local scale, the same along every axis.</summary>
    public float Scale
    {
        get => _localScale.Y;
        set => LocalScale = new(value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localAngles = null;
            Change(ref _localRotation, value);
        }
    }

    /// <summary>The local rotation in degrees about x, y and z. Reads back as set, also beyond 360.</summary>
    public Vector3 LocalAngles
    {
        get => _localAngles ??= Rotations.ToAngles(_localRotation);
        set
        {
            _localAngles = value;
            Change(ref _localRotation, Rotations.FromAngles(value));
        }
    }

    /// <summary>The position in the world; for a UI node, in the UI's world, which is 10 units high.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isTransformStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _isTransformStale = false;
            }
            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's own space; its origin while it is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        InvalidateTransform();
    }

    // Everything below a stale node is stale too, so the walk stops at the first.
    private void InvalidateTransform()
    {
        if (_isTransformStale)
            return;
        _isTransformStale = true;
        foreach (var child in _children)
            child.InvalidateTransform();
    }
}

namespace Taborix.Engine.Scenes;

// Where the object stands. World values are worked out when asked for, on inactive objects too.
public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _world;
    private bool _isWorldStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePlacement();
        }
    }

    /// <summary>The local rotation as angles in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => _localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = (Parent?.WorldToLocal(value) ?? value) - LocalOrigin;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down to this object.</summary>
    public Vector3 Scale => World.Scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>The point of the parent from which <see cref="LocalPosition"/> is measured.</summary>
    protected virtual Vector3 LocalOrigin => Vector3.Zero;

    private ref readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) World
    {
        get
        {
            if (_isWorldStale)
            {
                var position = _localPosition + LocalOrigin;
                _world = Parent is null
                    ? (position, _localRotation, _localScale)
                    : (Parent.LocalToWorld(position), Parent.Rotation * _localRotation, Parent.Scale * _localScale);
                _isWorldStale = false;
            }

            return ref _world;
        }
    }

    public Vector3 LocalToWorld(Vector3 point)
    {
        ref readonly var world = ref World;
        return world.Position + Vector3.Transform(point * world.Scale, world.Rotation);
    }

    /// <summary>Along an axis that is scaled to nothing, every point maps to 0.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Divide(Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation)), Scale);

    /// <summary>Turns the forward axis to the point; a point on the object itself changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
        {
            Rotation = Rotations.Facing(point - Position);
        }
    }

    /// <summary>Has the world placement of this object and all below it worked out anew.</summary>
    protected void InvalidatePlacement()
    {
        if (_isWorldStale)
        {
            return;
        }

        _isWorldStale = true;
        foreach (var child in _children)
        {
            child.InvalidatePlacement();
        }
    }

    private static Vector3 Divide(Vector3 value, Vector3 divisor) =>
        Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), Vector3.Zero, value / divisor);
}

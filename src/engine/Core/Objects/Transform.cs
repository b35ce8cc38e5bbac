namespace Ferrovane.Engine;

/// <summary>Where a scene object is. Metres; x right, y up, z forward. Members without "Local" are in world space.</summary>
public sealed class Transform
{
    private Vector3 offset;
    private Vector2 anchorOrigin;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>The world pose may have changed. Raised again only after it has been read; handlers just take note.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => offset + new Vector3(anchorOrigin, 0);
        set => AnchoredOffset = value - new Vector3(anchorOrigin, 0);
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value == default ? Quaternion.Identity : Quaternion.Normalize(value);
            Invalidate();
        }
    } = Quaternion.Identity;

    /// <summary>A negative component mirrors the object.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>Euler degrees, each read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToDegrees();
        set => LocalRotation = Rotations.FromDegrees(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>Euler degrees, each read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToDegrees();
        set => Rotation = Rotations.FromDegrees(value);
    }

    /// <summary>The scales of the hierarchy multiplied; exact unless a turned child sits in an unevenly scaled parent.</summary>
    public Vector3 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector3.One);
        set
        {
            var inherited = Parent?.Scale ?? Vector3.One;
            LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(inherited), LocalScale, value / inherited);
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>From local to world space.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return matrix;
        }
    }

    /// <summary>Like <see cref="Matrix"/>, but with moving bodies where they are between two physics steps.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            if (DrawnPose is var (position, turn))
                return Compose(Scale, turn, position);
            for (var above = Parent; above is not null; above = above.Parent)
            {
                if (above.DrawnPose is not null)
                    return LocalMatrix * Parent!.DrawMatrix;
            }
            return Matrix;
        }
    }

    /// <summary>Differs from an earlier reading when the world pose may have changed since.</summary>
    public int Revision
    {
        get
        {
            Refresh();
            return field;
        }
        private set;
    }

    /// <summary>A world pose to draw it in instead of the true one. Any move drops it.</summary>
    internal (Vector3 Position, Quaternion Rotation)? DrawnPose { get; set; }

    /// <summary>The point of the parent from which a UI rectangle's offset counts; zero for other objects.</summary>
    internal Vector2 AnchorOrigin
    {
        set
        {
            if (anchorOrigin == value)
                return;
            anchorOrigin = value;
            Invalidate();
        }
    }

    internal Vector3 AnchoredOffset
    {
        get => offset;
        set
        {
            offset = value;
            Invalidate();
        }
    }

    /// <summary>From world space to metres along its own axes.</summary>
    internal Matrix4x4 UnscaledInverse =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    private Matrix4x4 LocalMatrix => Compose(LocalScale, LocalRotation, LocalPosition);

    private static int LastRevision { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>The origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns its forward direction to the point.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Rotations.Facing(point - Position, up);
    }

    internal void Invalidate()
    {
        DrawnPose = null;
        // Refreshing an object refreshes its ancestors, so everything under a stale one is stale already.
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Transform.Invalidate();
    }

    private static Matrix4x4 Compose(Vector3 scale, Quaternion turn, Vector3 position)
    {
        var composed = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn);
        composed.Translation = position;
        return composed;
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        (matrix, rotation) = Parent is { } parent
            ? (LocalMatrix * parent.Matrix, parent.Rotation * LocalRotation)
            : (LocalMatrix, LocalRotation);
        isStale = false;
        Revision = ++LastRevision;
    }
}

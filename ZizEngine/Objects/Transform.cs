namespace ZizEngine.Objects;

/// <summary>An object's position, rotation and scale, and its place in the hierarchy. World values are right at once after any write.</summary>
public sealed partial class Transform : Component
{
    internal static readonly ComponentClass TransformClass = ComponentClass.Of(typeof(Transform));

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;
    private int _version;
    private EasedPose? _eased;
    private int _stepWritten = int.MinValue;

    internal Transform()
    {
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (!Accepts(value.AllFinite))
                return;

            BeforeWrite()?.Overwrite(_localPosition, value);
            _localPosition = value;
            Changed(TransformChange.Position);
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (!Accepts(value.AllFinite))
                return;

            BeforeWrite()?.Overwrite(value.Normalized);
            _localRotation = value.Normalized;
            Changed(TransformChange.Rotation);
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale || !Accepts(value.AllFinite))
                return;

            _localScale = value;
            Changed(TransformChange.Scale);
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along its own axes. Only an estimate when it is turned under an unevenly scaled parent, which skews it.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : ParentScaleAlongOwnAxes * _localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromTo(Vector3.Right, value);
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Freshen();
            return ref _localToWorld;
        }
    }

    /// <summary>Differs from an earlier reading if the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            Freshen();
            return _version;
        }
    }

    /// <summary>Whether motion made in physics steps is spread evenly over the frames, at the price of being shown up to a step late.</summary>
    public bool EasesSteps { get; set; } = true;

    /// <summary>The world position as the next physics step will find it, ahead of what is shown.</summary>
    public Vector3 SteppedPosition => IsShownLate ? Stepped().Matrix.Translation : Position;

    /// <inheritdoc cref="SteppedPosition"/>
    public Quaternion SteppedRotation => IsShownLate ? Stepped().Rotation : Rotation;

    /// <summary>
    /// The turn of its frame as it is drawn. Under an odd number of mirroring scales that is not <see cref="Rotation"/>: the world
    /// matrix is this turn followed by <see cref="WorldScale"/>, whose sign carries the mirror. Bodies and joints move by it.
    /// </summary>
    internal Quaternion SteppedFrameRotation => IsMirrored ? FrameOf(IsShownLate ? Stepped().Matrix : LocalToWorld) : SteppedRotation;

    /// <summary>The <see cref="SteppedFrameRotation"/> that it would have at that <see cref="Rotation"/>.</summary>
    internal Quaternion FrameRotationFor(Quaternion rotation) =>
        IsMirrored ? FrameOf(Compose(Vector3.Zero, Parent!.Rotation.Inverted * rotation, _localScale) * Parent.LocalToWorld) : rotation;

    internal bool IsMirrored => Parent is not null && Determinant(LocalToWorld) < 0;

    /// <summary>Turns it so that its frame, as drawn, has that turn.</summary>
    internal void SetFrameRotation(Quaternion frame)
    {
        if (!IsMirrored)
        {
            Rotation = frame;
            return;
        }

        var (signs, world) = (MirrorSigns(), LocalToWorld);
        var rows = Matrix4x4.CreateFromQuaternion(frame.Normalized);
        Span<float> lengths = [Row(world, 0).Length(), Row(world, 1).Length(), Row(world, 2).Length()];
        var wanted = Matrix4x4.Create(
            new Vector4(Row(rows, 0) * signs.X * lengths[0], 0), new Vector4(Row(rows, 1) * signs.Y * lengths[1], 0),
            new Vector4(Row(rows, 2) * signs.Z * lengths[2], 0), new Vector4(0, 0, 0, 1));
        if (!Matrix4x4.Invert(Parent!.LocalToWorld with { Translation = Vector3.Zero }, out var fromParent))
            return;

        var local = wanted * fromParent;
        var turn = Orthonormal(Row(local, 0) / _localScale.X, Row(local, 1) / _localScale.Y);
        if (turn.AllFinite)
            LocalRotation = turn;
    }

    private bool IsShownLate => _eased is { IsEasing: true } || (Parent?.IsShownLate ?? false);

    private Vector3 ParentScaleAlongOwnAxes
    {
        get
        {
            return new(Along(Vector3.Right), Along(Vector3.Up), Along(Vector3.Forward));

            float Along(Vector3 axis) => Vector3.Dot(Parent!.TransformVector(_localRotation * axis), Rotation * axis);
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 move, Space space = Space.Self)
    {
        var inWorld = space == Space.Self ? Rotation * move : move;
        Shift(Parent?.InverseTransformVector(inWorld) ?? inWorld, Quaternion.Identity, TransformChange.Position);
    }

    public void Rotate(Vector3 eulerAngles, Space space = Space.Self) => Rotate(Quaternion.Euler(eulerAngles), space);

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self) => Rotate(Quaternion.AngleAxis(degrees, axis), space);

    public void Rotate(Quaternion turn, Space space = Space.Self)
    {
        var toParentAxes = space == Space.Self ? _localRotation : Parent?.Rotation.Inverted ?? Quaternion.Identity;
        Shift(Vector3.Zero, toParentAxes * turn * toParentAxes.Inverted, TransformChange.Rotation);
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotate(turn, Space.World);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    /// <summary>Does nothing for its own position.</summary>
    public void LookAt(Vector3 point, Vector3 up)
    {
        if (!point.Approximately(Position))
            Rotation = Quaternion.LookRotation(point - Position, up);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Turned and scaled.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    /// <summary>Only turned.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>An axis of zero scale gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => FromParentAxes((Parent?.InverseTransformPoint(world) ?? world) - _localPosition);

    public Vector3 InverseTransformVector(Vector3 world) => FromParentAxes(Parent?.InverseTransformVector(world) ?? world);

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Sets the local pose without it counting as a write.</summary>
    internal void ShowPose(Vector3 position, Quaternion rotation)
    {
        (_localPosition, _localRotation) = (position, rotation);
        MarkStale();
    }

    internal void CopyPoseFrom(Transform original)
    {
        (_localPosition, _localRotation, _localScale) = (original._localPosition, original._localRotation, original._localScale);
        EasesSteps = original.EasesSteps;
    }

    private static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(Vector3.Abs(b), new Vector3(1e-12f)), a / b, Vector3.Zero);

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var turned = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(turned.X * scale.X, turned.Y * scale.Y, turned.Z * scale.Z, new Vector4(position, 1));
    }

    private Vector3 FromParentAxes(Vector3 vector) => DivideOrZero(_localRotation.Inverted * vector, _localScale);

    private void Shift(Vector3 move, Quaternion turn, TransformChange change)
    {
        if (!Accepts(move.AllFinite && turn.AllFinite))
            return;

        BeforeWrite()?.Add(move, turn);
        _localPosition += move;
        _localRotation = (turn * _localRotation).Normalized;
        Changed(change);
    }

    private bool Accepts(bool isFinite)
    {
        if (Engine.Refuses("move, turn or scale an object", SceneObject))
            return false;
        if (!isFinite)
            Log.Fault("A pose that is not a finite number was refused.", SceneObject);
        return isFinite;
    }

    /// <returns>The easing that a write between steps has to be told to, if there is one.</returns>
    private EasedPose? BeforeWrite()
    {
        var easing = SceneObject.World.Easing;
        if (easing.RunningStep == 0)
            return _eased is { IsEasing: true } ? _eased : null;

        // Easing takes writes in two steps in a row, so a transform written in one step alone (one spawned there, say) needs no record.
        if (_eased is null && _stepWritten != easing.RunningStep - 1)
        {
            _stepWritten = easing.RunningStep;
            return null;
        }

        (_eased ??= new(this, _stepWritten)).BeforeWriteInStep(easing);
        return null;
    }

    private static float Determinant(in Matrix4x4 m) =>
        Vector3.Dot(Vector3.Cross(Row(m, 0), Row(m, 1)), Row(m, 2));

    private static Vector3 Row(in Matrix4x4 m, int row) => row switch
    {
        0 => new(m.M11, m.M12, m.M13),
        1 => new(m.M21, m.M22, m.M23),
        _ => new(m.M31, m.M32, m.M33),
    };

    /// <summary>Which axes the mirror flips: the signs of the local scales along the way down, multiplied.</summary>
    private Vector3 MirrorSigns()
    {
        var signs = Vector3.One;
        for (var at = this; at is not null; at = at.Parent)
            signs *= new Vector3(at._localScale.X < 0 ? -1 : 1, at._localScale.Y < 0 ? -1 : 1, at._localScale.Z < 0 ? -1 : 1);
        return signs;
    }

    /// <summary>The scale that follows <see cref="SteppedFrameRotation"/> in the world matrix.</summary>
    internal Vector3 FrameScale
    {
        get
        {
            if (!IsMirrored)
                return WorldScale;

            ref readonly var world = ref LocalToWorld;
            return MirrorSigns() * new Vector3(Row(world, 0).Length(), Row(world, 1).Length(), Row(world, 2).Length());
        }
    }

    private Quaternion FrameOf(in Matrix4x4 world)
    {
        var signs = MirrorSigns();
        return Orthonormal(Row(world, 0) * signs.X, Row(world, 1) * signs.Y);
    }

    /// <summary>The turn whose x and y axes lie nearest to these, x first.</summary>
    private static Quaternion Orthonormal(Vector3 x, Vector3 y)
    {
        x = Vector3.Normalize(x);
        y = Vector3.Normalize(y - x * Vector3.Dot(x, y));
        var z = Vector3.Cross(x, y);
        var rows = Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(0, 0, 0, 1));
        return Quaternion.CreateFromRotationMatrix(rows);
    }

    private (Matrix4x4 Matrix, Quaternion Rotation) Stepped()
    {
        var (position, rotation) = _eased is { IsEasing: true } ? (_eased.Position, _eased.Rotation) : (_localPosition, _localRotation);
        var (parentMatrix, parentRotation) = Parent?.Stepped() ?? (Matrix4x4.Identity, Quaternion.Identity);
        return (Compose(position, rotation, _localScale) * parentMatrix, parentRotation * rotation);
    }

    private void Freshen()
    {
        if (!_isStale)
            return;

        _isStale = false;
        _version++;
        _localToWorld = Compose(_localPosition, _localRotation, _localScale);
        _rotation = _localRotation;
        if (Parent is null)
            return;

        _localToWorld *= Parent.LocalToWorld;
        _rotation = Parent._rotation * _localRotation;
    }
}

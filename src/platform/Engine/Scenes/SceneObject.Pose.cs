/*
 * Works out an object's world pose afresh on each read from its local position, rotation and
 * scale. WorldMatrix multiplies local matrices up the parent chain, and the Position and Rotation
 * setters go back through the parent to local values. MoveUnder calls TakeWorldPose to hold an
 * object's place under its new parent.
 */
namespace Underneath.Engine;

// X runs right, y up and z away from the viewer. One world unit is one unit of the reference canvas.
public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The turn in the screen's plane, in degrees anticlockwise.</summary>
    public float LocalAngle
    {
        // Reads a turn about z alone; 450 set comes back as -270.
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // AnchorOffset comes off here because LocalMatrix adds it again.
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    public Vector3 WorldScale
    {
        get
        {
            var world = WorldMatrix;
            // Lengths of the matrix rows have no sign, so a scale of -2 reads as 2.
            return new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// A canvas in a mode other than World ignores its local pose and its parents.
    /// </summary>
    public Matrix4x4 WorldMatrix => Box is Canvas { Mode: not CanvasMode.World } canvas
        ? canvas.ScreenPose
        : LocalMatrix * (Parent?.WorldMatrix ?? Matrix4x4.Identity);

    /// <summary>Its rectangle, when it is part of an interface.</summary>
    public Box? Box { get; internal set; }

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition + AnchorOffset;
            return matrix;
        }
    }

    private Vector3 AnchorOffset => new(Box?.AnchorOffset ?? Vector2.Zero, 0);
    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    /// <summary>Sets its local position, for chaining.</summary>
    public SceneObject At(float x, float y)
    {
        LocalPosition = new Vector3(x, y, LocalPosition.Z);
        return this;
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Gives zero when the matrix has no inverse, as when one scale is 0.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    private void TakeWorldPose(Matrix4x4 world)
    {
        // World is local times parent, so multiplying by the parent's inverse on the right leaves
        // the local matrix. If either step fails, the local pose stays unchanged.
        if (Matrix4x4.Invert(Parent!.WorldMatrix, out var inverse)
            && Matrix4x4.Decompose(world * inverse, out var scale, out var turn, out var place))
            (LocalScale, LocalRotation, LocalPosition) = (scale, turn, place - AnchorOffset);
    }
}

namespace Underneath.Engine;

/// <summary>Looks along its object's z axis. The world is drawn through the main camera.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Run.Current.Stage.MainCamera;

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize
    {
        get => FitsLikeCanvas ? Run.Screen.Height / Run.Screen.ArtScale / 2 : field;
        set;
    } = Screen.ReferenceSize.Y / 2;

    /// <summary>It sees what a canvas does, whatever the screen becomes: all of the reference size, and more round it.</summary>
    public bool FitsLikeCanvas { get; set; }

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; set; } = Look.Cream;
    public float Aspect => (float)Run.Screen.Width / Run.Screen.Height;

    /// <summary>From the world to screen pixels, before the division by w.</summary>
    internal Matrix4x4 WorldToScreenMatrix
    {
        get
        {
            var (centre, zoom) = (Run.Screen.Size / 2, 1 / UnitsPerPixel(1));
            Matrix4x4.Invert(Object.WorldMatrix, out var view);
            return view * (IsOrthographic
                ? new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, 0, 0, 1, 0, centre.X, centre.Y, 0, 1)
                : new Matrix4x4(zoom, 0, 0, 0, 0, zoom, 0, 0, centre.X, centre.Y, 1, 1, 0, 0, 0, 0));
        }
    }

    /// <summary>The point under a screen position; its z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Object.ToWorld(new Vector3((point.AsVector2() - Run.Screen.Size / 2) * UnitsPerPixel(point.Z), point.Z));

    public Vector2 WorldToScreen(Vector3 point)
    {
        var projected = Vector4.Transform(point, WorldToScreenMatrix);
        return projected.AsVector2() / projected.W;
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, 0));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, 1000)) - origin));
    }

    internal float UnitsPerPixel(float distance) =>
        2 * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) / Run.Screen.Height;

    protected override void OnEnable() => Run.Stage.Cameras.Add(this);

    protected override void OnDisable() => Run.Stage.Cameras.Remove(this);
}

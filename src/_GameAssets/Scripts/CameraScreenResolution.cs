namespace Underneath;

/// <summary>Keeps the width, or else the height, that the main camera saw at the start while the screen changes shape.</summary>
public sealed class CameraScreenResolution : Component
{
    private float defaultWeidth, defaultHeight;
    private Vector3 CameraPos;

    public bool maintainWidth { get; init; } = true;

    /// <summary>Which edge of the view stays in place: 1 the top or right, -1 the bottom or left, 0 the middle.</summary>
    public int adaptPosition { get; init; }

    protected override void OnStart()
    {
        var camera = Camera.Main!;
        Log.Info($"{camera.Aspect}");
        Log.Info($"{camera.OrthographicSize}");
        CameraPos = camera.Object.Position;
        (defaultHeight, defaultWeidth) = (camera.OrthographicSize, camera.OrthographicSize * camera.Aspect);
    }

    protected override void OnFrame(FrameTime time)
    {
        if (Camera.Main is not { } camera)
            return;
        if (maintainWidth)
            camera.OrthographicSize = defaultWeidth / camera.Aspect;
        camera.Object.Position = maintainWidth
            ? CameraPos with { Y = (defaultHeight - camera.OrthographicSize) * adaptPosition }
            : CameraPos with { X = (defaultWeidth - camera.OrthographicSize * camera.Aspect) * adaptPosition };
    }
}

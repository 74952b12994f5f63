using SkiaSharp;

namespace Underneath.Desktop;

/// <summary>What a frame is drawn on before the window shows it.</summary>
internal interface IBackBuffer : IDisposable
{
    /// <summary>A surface of the window's new size, in place of the last one.</summary>
    SKSurface Resize(int width, int height);

    void Present();
}

using SkiaSharp;

namespace Underneath.Desktop;

/// <summary>The window's own frame buffer, drawn by Skia through OpenGL.</summary>
internal sealed unsafe class OpenGlBuffer(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IBackBuffer
{
    private const int StencilBits = 8;

    // Skia would keep 256 MB of textures that may never be drawn again.
    private const long CachedScreens = 24;

    // A quarter of what Skia would set aside holds every letter on screen many times over.
    private const int GlyphBytes = 1 << 20;

    public GRContext Context => context;

    /// <summary>Must precede the making of the window.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    /// <summary>None when there is no OpenGL that Skia can use.</summary>
    public static OpenGlBuffer? Open(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        using var functions = GRGlInterface.Create(FindFunction);
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphBytes };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } context)
            return new OpenGlBuffer(window, gl, context);
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKSurface Resize(int width, int height)
    {
        context.SetResourceCacheLimit(CachedScreens * 4 * width * height);
        var format = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, format);
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Surfaces that the collector has yet to free must not call into a context that is gone.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX hands out an address for any name at all, and Skia crashes when it calls the EGL ones.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}

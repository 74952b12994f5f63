/*
 * Lets Skia draw straight into an SDL surface's memory, which Present copies to the window.
 */
using SkiaSharp;

namespace Underneath.Desktop;

/// <summary>Pixels in memory, copied to the window: for machines with no OpenGL.</summary>
internal sealed unsafe class ProcessorBuffer(SDL_Window* window) : IBackBuffer
{
    private SDL_Surface* pixels;

    public SKSurface Resize(int width, int height)
    {
        // Frees the memory under the last SKSurface, so the caller must have disposed of that one
        // already.
        SDL_DestroySurface(pixels);
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKSurface.Create(format, pixels->pixels, pixels->pitch);
    }

    public void Present()
    {
        // The window's surface is fetched anew each time, because resizing the window invalidates
        // it.
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => SDL_DestroySurface(pixels);
}

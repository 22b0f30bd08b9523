namespace Desktop;

/// <summary>Pixels that Skia draws on and SDL reads.</summary>
internal sealed unsafe class Sheet : IDisposable
{
    private readonly SKSurface drawing;

    public Sheet(int width, int height)
    {
        // Skia is at its fastest in its own byte order.
        var info = new SKImageInfo(width, height);
        Surface = SDL_CreateSurface(width, height, info.ColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (Surface is null) throw new InsufficientMemoryException(SDL_GetError());
        drawing = SKSurface.Create(info, Surface->pixels, Surface->pitch);
    }

    public SDL_Surface* Surface { get; }
    public SKCanvas Canvas => drawing.Canvas;

    public void Dispose()
    {
        drawing.Dispose();
        SDL_DestroySurface(Surface);
    }
}

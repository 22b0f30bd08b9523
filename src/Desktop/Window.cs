namespace Desktop;

/// <summary>The native window. Frames are drawn in software, at its size in real pixels.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Forty-Two Doors";
    public const int LeastWidth = 180;
    public const int LeastHeight = 320;

    // Leaves room for the title bar.
    private const float ShareOfDisplay = .9f;

    private readonly SDL_Window* handle;
    private Sheet? frame;

    /// <param name="size">Null for a size that fits the display.</param>
    public Window(SKSizeI? size)
    {
        OpenDisplay();
        var (width, height) = size is { } given ? (given.Width, given.Height) : FittingSize();
        handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle is null || SDL_GetWindowSurface(handle) is null) throw new CannotStartException($"Cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(handle, LeastWidth, LeastHeight);

        using var icon = new Sheet(WindowIcon.Side, WindowIcon.Side);
        WindowIcon.Draw(icon.Canvas);
        SDL_SetWindowIcon(handle, icon.Surface);
    }

    public Screen Screen
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Screen(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The pointer is reported in the desktop's points, which a dense display draws with several pixels.</summary>
    public SKPoint PixelAt(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(handle);
        return new SKPoint(x * density, y * density);
    }

    public void Present(App app)
    {
        var (width, height) = app.Screen;
        if (frame is null || (frame.Surface->w, frame.Surface->h) != (width, height))
        {
            frame?.Dispose();
            frame = new Sheet(width, height);
            SDL_SetSurfaceBlendMode(frame.Surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }
        app.Draw(frame.Canvas);

        // There may be no surface in the middle of a resize; the event that ends it asks for another frame.
        var surface = SDL_GetWindowSurface(handle);
        if (surface is not null && SDL_BlitSurface(frame.Surface, null, surface, null)) SDL_UpdateWindowSurface(handle);
    }

    public void Dispose()
    {
        frame?.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void OpenDisplay()
    {
        SDL_SetAppMetadata(Title, "1.0", "forty-two-doors");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back on drivers that draw to nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new CannotStartException("There is no display. Start the game from a desktop session, or set DISPLAY or WAYLAND_DISPLAY.");
        }

        // X11 takes pixels directly. Left alone, SDL would pass them through OpenGL, which is slow without a graphics card.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static (int Width, int Height) FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable)) scale = Math.Min(scale, ShareOfDisplay * new Screen(usable.w, usable.h).Scale);
        return ((int)(Screen.Reference.Width * scale), (int)(Screen.Reference.Height * scale));
    }
}

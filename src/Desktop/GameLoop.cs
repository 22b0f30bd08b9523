using System.Diagnostics;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>Gives the game its time, pointer and frames: sixty a second while something moves, and none while nothing does.</summary>
internal sealed unsafe class GameLoop(App app, Window window, Speaker speaker)
{
    private const double FrameSeconds = 1.0 / 60;

    // A frame that took longer, as one that loads a scene does, counts as this long, so that the fade after it is seen.
    private const double LongestFrame = .05;

    private const double SpeakerCheckSeconds = .5;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastTick;
    private double nextFrame;
    private bool closed;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        while (!closed)
        {
            WaitForFrame();
            for (SDL_Event happened; SDL_PollEvent(&happened);) Deliver(happened);
            if (app.Screen != window.Screen) app.Screen = window.Screen;
            Tick(LongestFrame);
            if (app.NeedsDraw) window.Present(app);
            speaker.Update();
            if (!closed && !app.NeedsDraw && app.SecondsUntilWork is not 0 and var rest) Sleep(rest ?? double.PositiveInfinity);
        }
    }

    private void WaitForFrame()
    {
        var now = Now;
        if (nextFrame > now) SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
        nextFrame = Math.Max(nextFrame, now) + FrameSeconds;
    }

    private void Sleep(double untilWork)
    {
        var seconds = Math.Min(Math.Max(0, lastTick + untilWork - Now), speaker.IsRunning ? SpeakerCheckSeconds : double.PositiveInfinity);
        SDL_WaitEventTimeout(null, double.IsFinite(seconds) ? (int)Math.Ceiling(seconds * 1000) : -1);

        // The sleep is spent before the input that ended it arrives: it is no part of an animation that a tap starts.
        Tick(untilWork + LongestFrame);
    }

    private void Tick(double longest)
    {
        var now = Now;
        app.Tick(Math.Min(now - lastTick, longest));
        lastTick = now;
    }

    private void Deliver(SDL_Event happened)
    {
        var (button, wheel) = (happened.button, happened.wheel);
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Down(window.PixelAt(button.x, button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Up(window.PixelAt(button.x, button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                app.Pointer.Move(window.PixelAt(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                app.Pointer.Wheel(window.PixelAt(wheel.mouse_x, wheel.mouse_y), wheel.y);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                app.Pointer.Cancel();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                app.Redraw();
                break;
            case SDL_EVENT_QUIT:
                closed = true;
                break;
        }
    }
}

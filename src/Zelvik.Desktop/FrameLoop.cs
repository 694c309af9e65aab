using System.Diagnostics;
using System.Runtime.InteropServices;
using Zelvik.Desktop.Screens;
using Zelvik.Engine;
using Zelvik.Engine.Timing;
using static SDL.SDL_EventType;

namespace Zelvik.Desktop;

/// <summary>Steps the app sixty times a second, draws when something has changed, and sleeps the rest of the time.</summary>
internal sealed unsafe class FrameLoop(App app, GameWindow window, AudioDevice audio)
{
    private const int MostFramesAtOnce = 8;
    private const int StillFramesBeforeDozing = 60;

    // Waking up costs far more than a still frame does, so a dozing loop sleeps until a timer is due or the clock turns to the
    // next second, which counters show, and then runs the frames it slept through at once. Input wakes it at once. What
    // components look at in every frame waits until then.
    private const double LongestDoze = 1;
    private const int MostFramesAfterDozing = (int)(LongestDoze * FrameTime.FramesPerSecond) + MostFramesAtOnce;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(FrameTime.Step);

    private readonly InputEvents _input = new(app.Input, window);
    private readonly Stopwatch _clock = new();
    private TimeSpan _nextFrame;
    private long _lastBusyFrame;
    private DateTime? _minimisedAt;

    private bool IsDozing => app.Time.Frame - _lastBusyFrame > StillFramesBeforeDozing;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);
        ShowFirstFrame();
        _clock.Start();
        while (!app.QuitRequested)
        {
            Sleep();
            if (IsDozing)
            {
                // The frames that were slept through come before whatever ended the sleep.
                RunDueFrames();
            }
            HandleEvents();
            RunDueFrames();
        }
    }

    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void ShowFirstFrame()
    {
        app.Step();
        window.Show();
        window.Draw(app);
        app.Log($"First frame drawn by {window.DrawingMethod}.");
        if (!audio.Open())
        {
            app.Log("There is no audio device, so the game is silent.");
        }
    }

    private void Sleep()
    {
        var wakeAt = _nextFrame;
        if (IsDozing)
        {
            var untilSecond = 1 - (app.UtcNow.TimeOfDay.TotalSeconds % 1);
            var doze = Math.Min(LongestDoze, Math.Min(untilSecond, app.SecondsToNextWork()));
            wakeAt = TimeSpan.FromTicks(Math.Max(_nextFrame.Ticks, (_clock.Elapsed + TimeSpan.FromSeconds(doze)).Ticks));
        }

        var milliseconds = Math.Max(0, (int)Math.Ceiling((wakeAt - _clock.Elapsed).TotalMilliseconds));
        SDL_WaitEventTimeout(null, _minimisedAt is null ? milliseconds : Timeout.Infinite);
    }

    private void RunDueFrames()
    {
        var now = _clock.Elapsed;
        if (_minimisedAt is not null || now < _nextFrame)
        {
            return;
        }

        var most = IsDozing ? MostFramesAfterDozing : MostFramesAtOnce;
        for (var frames = 0; frames < most && _nextFrame <= now && !app.QuitRequested; frames++)
        {
            app.Step();
            _nextFrame += FrameLength;
        }
        if (_nextFrame < now)
        {
            _nextFrame = now;
        }

        window.Follow(app);
        if (app.NeedsRedraw)
        {
            _lastBusyFrame = app.Time.Frame;
            app.Attempt(() => window.Draw(app));
        }
    }

    private void HandleEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            _lastBusyFrame = app.Time.Frame;
            switch (happening.Type)
            {
                case SDL_EVENT_QUIT:
                    app.Quit();
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED when _minimisedAt is null:
                    EnterBackground();
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when _minimisedAt is { } since:
                    LeaveBackground(since);
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    app.NeedsRedraw = true;
                    break;
                default:
                    _input.Forward(happening);
                    break;
            }
        }
    }

    private void EnterBackground()
    {
        _minimisedAt = app.UtcNow;
        app.Log("Minimised.");
        app.EnterBackground();
        audio.Close();
    }

    // The time away is taken from the wall clock, because the steady one stands still while the computer sleeps.
    private void LeaveBackground(DateTime since)
    {
        var away = app.UtcNow > since ? app.UtcNow - since : TimeSpan.Zero;
        (_minimisedAt, _nextFrame) = (null, _clock.Elapsed);
        app.Log($"Restored after {away.TotalSeconds:0.0} s.");
        app.LeaveBackground(away);
        audio.Open();
    }
}

using BistroLane.Desktop.Input;
using BistroLane.Desktop.Rendering;
using BistroLane.Game.Wiring;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace BistroLane.Desktop;

/// <summary>Takes the window's events, ticks the game and draws it, one frame at a time.</summary>
internal sealed unsafe class GameLoop(GameWindow window, GameHost host, Renderer renderer)
{
    // A signal does not end the wait for events, so a minimised game looks up now and then.
    private const int NapMilliseconds = 200;

    private readonly Application _application = host.World.Application;
    private readonly InputReader _input = new(window);
    private readonly FramePacer _pacer = new();

    public void RunFrame()
    {
        // Sleeping comes first, so that the frame sees the freshest input.
        var seconds = _pacer.NextFrame(_application.TargetFrameRate);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);

        window.KeepScreenAwake(_application is { KeepScreenAwake: true, IsPaused: false });
        window.AcceptText(_application.WantsText);
        if (_application.IsPaused)
        {
            SDL_WaitEventTimeout(null, NapMilliseconds);
            _pacer.Reset();
            return;
        }

        _input.Buffer.DeliverFrame(host.World.Platform.InputEvents);
        host.Tick(seconds);
        Draw();
    }

    private void Draw()
    {
        renderer.Draw(host.World);
        window.Swap();
    }

    private void Handle(in SDL_Event happened)
    {
        _input.Read(happened);
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                _application.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                _application.SetPaused(true);
                // X11 reports a destroyed window as minimised too, and only drawing tells the two apart.
                Draw();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _application.SetPaused(false);
                break;
        }
    }
}

using Zelvik.Desktop.Screens;
using Zelvik.Engine.Input;
using static SDL.SDL_EventType;

namespace Zelvik.Desktop;

/// <summary>Hands the mouse and the keyboard to the game. SDL keeps reporting a drag that has left the window.</summary>
internal sealed class InputEvents(InputState input, GameWindow window)
{
    private bool _isDragging;

    /// <summary>Call before the window opens.</summary>
    /// <remarks>
    /// Under X11 SDL hears the mouse both from the core protocol and from XInput2, and a press and release within the same
    /// millisecond, as remote desktops, some touchpads and xdotool send them, gets through from both: one click would act
    /// twice. The core protocol alone gives everything the game uses, a drag that leaves the window included.
    /// </remarks>
    public static void HearEachClickOnce() => SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

    public void Forward(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.QueueMove(window.ToCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isDragging:
                input.QueueMove(new(-1, -1));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ForwardButton(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(happening.wheel.x - happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key && (!happening.key.repeat || key == Key.Backspace):
                input.QueueKeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(happening.key) is { } key:
                input.QueueKeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.QueueText(happening.text.GetText() ?? "");
                break;
        }
    }

    private static Key? KeyOf(in SDL_KeyboardEvent stroke) => (uint)stroke.key switch
    {
        >= SDLK_A and <= SDLK_Z and var code => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 and var code => Key.D0 + (int)(code - SDLK_0),
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_SPACE => Key.Space,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        _ => null,
    };

    private void ForwardButton(in SDL_MouseButtonEvent button)
    {
        input.QueueMove(window.ToCanvas(button.x, button.y));
        _isDragging = button.down;
        if (_isDragging)
        {
            input.QueuePress();
        }
        else
        {
            input.QueueRelease();
        }
    }
}

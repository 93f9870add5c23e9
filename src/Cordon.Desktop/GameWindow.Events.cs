using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Cordon.Desktop;

public sealed unsafe partial class GameWindow
{
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_Q] = Key.Q,
        [SDL_SCANCODE_E] = Key.E,
        [SDL_SCANCODE_R] = Key.R,
        [SDL_SCANCODE_F] = Key.F,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_F1] = Key.F1,
        [SDL_SCANCODE_F2] = Key.F2,
    };

    // On SDL's clock, in nanoseconds: when the last round of polls began (at first, when the window opened). Whatever a
    // round reads that it did not arrived after it.
    ulong lastRoundStart;

    /// <summary>Now, in seconds on the clock by which <see cref="PumpEvents"/> stamps the events.</summary>
    public static double Now => SDL_GetTicksNS() / 1e9;

    /// <summary>Hands over the device events that have arrived. False once the player has closed the window.</summary>
    /// <remarks>
    /// Each event is stamped with the moment at which the player made it, as near as the backend tells, and never later.
    /// SDL's Windows, macOS and Wayland backends translate the system's own time of the event onto SDL's clock, with an
    /// offset that the first event sets and that is lowered whenever a stamp would fall after the event was read, and
    /// their stamps are kept. Its X11 backend stamps an event when it reads it from the server, so that a press made
    /// during a stall of a second comes stamped at the stall's end; there the X server's own time is mapped onto SDL's
    /// clock in the same way (<see cref="ServerClock"/>), until the first event read promptly has shown how the two
    /// clocks stand: before that, as for a press made while the game first loads, an event counts from when it was read.
    /// Where neither is known, as for an event put on SDL's queue by the program itself, or those that
    /// <see cref="XServerTimes"/> lists, the event counts from the start of the round of polls before the one that read
    /// it, the earliest moment at which it can have come in, or from SDL's stamp where that is earlier. The start of the
    /// round is at most a frame early in steady play, but puts every press made during a stall at its start.
    /// </remarks>
    public bool PumpEvents(Action<DeviceEvent> post)
    {
        ulong earliest = lastRoundStart;
        lastRoundStart = SDL_GetTicksNS();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EVENT_QUIT) return false;
            if (Translate(e) is { } translated) post(translated with { Seconds = MadeAt(e, earliest) / 1e9 });
        }
        serverTimes?.Forget();
        return true;
    }

    /// <summary>How many X events the window remembers, for pairing with what SDL makes of them; none off X11.</summary>
    internal int? ServerEventsHeard => serverTimes?.Count;

    ulong MadeAt(in SDL_Event e, ulong earliest) =>
        stampsAreTrue ? e.common.timestamp : serverTimes?.MadeAt(e) ?? Math.Min(e.common.timestamp, earliest);

    DeviceEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => Mouse(PointerAction.Move, e.motion.x, e.motion.y),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Mouse(e.button.down ? PointerAction.Down : PointerAction.Up, e.button.x, e.button.y),
        SDL_EVENT_MOUSE_WHEEL => new WheelEvent(e.wheel.y),
        SDL_EVENT_FINGER_DOWN => Finger(PointerAction.Down, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(PointerAction.Move, e.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(PointerAction.Up, e.tfinger),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && Keys.TryGetValue(e.key.scancode, out var key) =>
            new KeyEvent(key, e.key.down),
        _ => null,
    };

    // The mouse comes in window units and a finger as a share of the window, both from the top left.
    PointerEvent Mouse(PointerAction action, float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new(action, new(x * density, Screen.Size.Y - y * density));
    }

    static PointerEvent Finger(PointerAction action, in SDL_TouchFingerEvent touch) =>
        new(action, new Vector2(touch.x, 1 - touch.y) * Screen.Size, (long)touch.fingerID);
}

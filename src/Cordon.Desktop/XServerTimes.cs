using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Cordon.Desktop;

/// <summary>
/// On X11, when the player made each press, release, movement and key, by the X server's own stamp on it. SDL's X11
/// backend stamps most events with the moment that it reads them from the server: the translation of the server's time
/// onto SDL's clock is missing there (<c>X11_GetEventTimestamp</c> returns the current time, marked to be fixed), so a
/// press made during a stall comes stamped at the stall's end. SDL calls a hook with each X event, its data fetched,
/// just before it handles it, and an SDL event that the handling makes is stamped after the hook ran and before it runs
/// for the next X event, which pairs the two.
/// </summary>
/// <remarks>
/// These events pair with no X event of their kind, and so get no server time here:
/// <list type="bullet">
/// <item>the key releases and window events of a focus change, which SDL makes up after it has read the X events;</item>
/// <item>relative motion and the smooth-scroll wheel, which SDL stamps with the server's count of milliseconds read as
/// nanoseconds: once the game has run for a few seconds, that is before anything heard;</item>
/// <item>whatever another client sent, which bears whatever time that client chose. Only keys reach the window so: SDL
/// takes the pointer's buttons and touches through XInput2, and a core button press that another client sends to the
/// window reaches neither the hook nor the game.</item>
/// </list>
/// The window counts them as it counts the events of a backend that tells no time (<see cref="GameWindow.PumpEvents"/>).
/// Nothing that the game times is among them.
/// </remarks>
sealed unsafe class XServerTimes : IDisposable
{
    // The X server's event types that the hook looks for; XInput2's own kinds use the same numbers for the first five.
    const int KeyPress = 2, KeyRelease = 3, ButtonPress = 4, ButtonRelease = 5, MotionNotify = 6, EnterNotify = 7,
        LeaveNotify = 8, PropertyNotify = 28, GenericEvent = 35, TouchBegin = 18, TouchUpdate = 19, TouchEnd = 20;

    static readonly int Word = sizeof(nint);

    readonly ServerClock clock = new();
    // Every X event that SDL has handled since the window last read its queue to the end, in order.
    readonly List<Heard> heard = [];
    readonly int inputExtension;
    GCHandle self;

    XServerTimes(int inputExtension)
    {
        this.inputExtension = inputExtension;
        self = GCHandle.Alloc(this);
        SDL_SetX11EventHook(&Hear, GCHandle.ToIntPtr(self));
    }

    enum Kind : byte { Other, KeyDown, KeyUp, ButtonDown, ButtonUp, Motion, Wheel, TouchBegin, TouchMotion, TouchEnd }

    /// <summary>Hears the X events of the window's display; none unless SDL runs on X11.</summary>
    public static XServerTimes? Listen(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return null;
        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        return new(InputExtension(display));
    }

    /// <summary>When the X event that SDL handled as it stamped this one was made, on SDL's clock; none if it was no such event.</summary>
    public ulong? MadeAt(in SDL_Event e)
    {
        var kind = KindOf(e.Type);
        if (kind == Kind.Other) return null;
        // The last X event whose handling began before SDL stamped this one.
        int index = heard.BinarySearch(new(e.common.timestamp, 0, Kind.Other), ByReadTime.Instance);
        index = index >= 0 ? index : ~index - 1;
        if (index < 0) return null;
        var made = heard[index];
        // A wheel turn pairs with the press of its button. One of the smooth-scroll wheel comes as movement along a scroll
        // axis, but SDL stamps it from the server's count, before any movement heard, so it never gets here.
        return made.Kind == kind || kind == Kind.Wheel && made.Kind == Kind.ButtonDown ? made.MadeNs : null;
    }

    /// <summary>Forgets what was heard: the SDL events that it made have all been read.</summary>
    public void Forget() => heard.Clear();

    /// <summary>How many X events are remembered.</summary>
    public int Count => heard.Count;

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        self.Free();
    }

    static Kind KindOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN => Kind.ButtonDown,
        SDL_EVENT_MOUSE_WHEEL => Kind.Wheel,
        SDL_EVENT_MOUSE_BUTTON_UP => Kind.ButtonUp,
        SDL_EVENT_MOUSE_MOTION => Kind.Motion,
        SDL_EVENT_KEY_DOWN => Kind.KeyDown,
        SDL_EVENT_KEY_UP => Kind.KeyUp,
        SDL_EVENT_FINGER_DOWN => Kind.TouchBegin,
        SDL_EVENT_FINGER_MOTION => Kind.TouchMotion,
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Kind.TouchEnd,
        _ => Kind.Other,
    };

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static SDLBool Hear(nint self, nint xEvent)
    {
        ulong read = SDL_GetTicksNS();
        var times = (XServerTimes)GCHandle.FromIntPtr(self).Target!;
        var (kind, stamp) = times.Read((byte*)xEvent);
        times.heard.Add(stamp is { } ms ? new(read, times.clock.Map(ms, read), kind) : new(read, read, Kind.Other));
        return true;
    }

    // The kind of an X event and the server's stamp on it, if it bears one. Xlib's structures are laid out in C's way, in
    // words of a pointer's size: type, serial, whether another client sent it, display, then the rest.
    (Kind, ulong?) Read(byte* e)
    {
        int type = At<int>(e, 0);
        // What another client sent bears whatever time it chose.
        if (At<int>(e, 2 * Word) != 0) return (Kind.Other, null);
        switch (type)
        {
            case KeyPress or KeyRelease or ButtonPress or ButtonRelease or MotionNotify or EnterNotify or LeaveNotify:
                // Then the window, the root, the child and the time.
                return (CoreKind(type), At<nuint>(e, 7 * Word));
            case PropertyNotify:
                return (Kind.Other, At<nuint>(e, 6 * Word));
            case GenericEvent when At<int>(e, 4 * Word) == inputExtension && At<nint>(e, 4 * Word + 12 + (Word - 4)) is not 0 and var data:
                // XInput2's event: after the header, its extension, its own type and then the time.
                int kind = At<int>((byte*)data, 4 * Word + 4);
                return (kind switch
                {
                    TouchBegin => Kind.TouchBegin,
                    TouchUpdate => Kind.TouchMotion,
                    TouchEnd => Kind.TouchEnd,
                    <= LeaveNotify => CoreKind(kind),
                    _ => Kind.Other,
                }, At<nuint>((byte*)data, 4 * Word + 8));
            default:
                return (Kind.Other, null);
        }
    }

    static Kind CoreKind(int type) => type switch
    {
        KeyPress => Kind.KeyDown,
        KeyRelease => Kind.KeyUp,
        ButtonPress => Kind.ButtonDown,
        ButtonRelease => Kind.ButtonUp,
        MotionNotify or EnterNotify or LeaveNotify => Kind.Motion,
        _ => Kind.Other,
    };

    static T At<T>(void* start, int offset) where T : unmanaged => *(T*)((byte*)start + offset);

    // The major opcode by which XInput2's events are told from other extensions' events; -1 without it.
    static int InputExtension(nint display)
    {
        if (display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            || !NativeLibrary.TryGetExport(x11, "XQueryExtension", out nint query))
            return -1;
        int opcode, firstEvent, firstError;
        var name = "XInputExtension\0"u8;
        fixed (byte* text = name)
        {
            var ask = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)query;
            return ask(display, text, &opcode, &firstEvent, &firstError) != 0 ? opcode : -1;
        }
    }

    readonly record struct Heard(ulong ReadNs, ulong MadeNs, Kind Kind);

    sealed class ByReadTime : IComparer<Heard>
    {
        public static readonly ByReadTime Instance = new();

        public int Compare(Heard x, Heard y) => x.ReadNs.CompareTo(y.ReadNs);
    }
}

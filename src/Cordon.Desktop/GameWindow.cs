using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cordon.Desktop;

/// <summary>The native window: it draws the running game, and reports what the player does.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly WorldRenderer world;
    readonly UiRenderer ui;
    readonly DrawList drawList = new();
    readonly XServerTimes? serverTimes;
    // The backend stamps each event with the time at which it happened.
    readonly bool stampsAreTrue;

    /// <param name="pixels">An exact size; by default the design size at the display's density.</param>
    /// <param name="quality">By default, what suits the machine's OpenGL.</param>
    /// <exception cref="HostException">There is no display, no OpenGL 3.3 or no Korean font.</exception>
    public GameWindow(Vector2? pixels = null, Quality? quality = null)
    {
        NativeErrors.HushDisplay();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new HostException("Cordon found no display. Run it on a desktop, or install xvfb and use xvfb-run.");
        stampsAreTrue = SDL_GetCurrentVideoDriver() is "windows" or "cocoa" or "wayland";

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, UiRenderer.StencilBits);
        var size = pixels ?? Screen.DesignSize * StartingScale();
        window = SDL_CreateWindow("방역선 · Cordon", (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        lastRoundStart = SDL_GetTicksNS();
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new HostException(
                $"Cordon needs OpenGL 3.3: install your graphics driver, or libgl1 and libgl1-mesa-dri. ({SDL_GetError()})");
        if (!Fonts.HasKorean) throw new HostException("Cordon needs a Korean font: install fonts-nanum or Noto Sans CJK.");
        serverTimes = XServerTimes.Listen(window);

        SDL_SetWindowMinimumSize(window, 640, 360);
        SDL_GL_SetSwapInterval(1);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        world = new WorldRenderer(gl, quality ?? Quality.For(gl.GetStringS(StringName.Renderer)));
        // Skia asks for EGL's entry points too, and some loaders answer for them with stubs that crash.
        ui = new UiRenderer(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
    }

    public bool IsMinimised =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Draws the game as it stands and shows the picture.</summary>
    public void Draw()
    {
        Render();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the game as it stands and returns the picture as a PNG file.</summary>
    public byte[] Capture()
    {
        Render();
        using var picture = ui.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        serverTimes?.Dispose();
        ui.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // The desktop's own scaling, as far as the window and its frame still fit on the display.
    static float StartingScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room)) return 1;
        var fit = 0.9f * new Vector2(room.w, room.h) / Screen.DesignSize;
        return MathF.Max(1, MathF.Min(SDL_GetDisplayContentScale(display), MathF.Min(fit.X, fit.Y)));
    }

    void Render()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Size = new(Math.Max(1, width), Math.Max(1, height));
        drawList.Collect();
        world.Draw(Scenes.Current, drawList);
        ui.Draw(drawList.Overlays);
    }
}

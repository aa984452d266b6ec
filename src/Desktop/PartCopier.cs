using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>
/// Copies places of a GL window's back buffer to what the window shows, leaving the back buffer as it was, where the
/// X server's GL offers it. A still screen then sends the few pixels that changed, not a whole screen after each swap.
/// </summary>
internal sealed unsafe class PartCopier(
    nint display,
    nuint drawable,
    delegate* unmanaged<nint, nuint, int, int, int, int, void> copy
)
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    /// <summary>Null where the window is not drawn through GLX, or its GL cannot copy part of a buffer.</summary>
    public static PartCopier? TryFind(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || drawable == 0 || extensions == null)
            return null;
        var names = Marshal.PtrToStringUTF8((nint)extensions(display, screen)) ?? "";
        if (!names.Split(' ').Contains(Extension))
            return null;
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress(
            "glXCopySubBufferMESA"
        );
        return copy == null ? null : new PartCopier(display, drawable, copy);
    }

    /// <summary>Shows <paramref name="place"/>, in pixels from the top of a buffer <paramref name="height"/> high.</summary>
    public void Copy(SKRectI place, int height) =>
        copy(display, drawable, place.Left, height - place.Bottom, place.Width, place.Height);
}

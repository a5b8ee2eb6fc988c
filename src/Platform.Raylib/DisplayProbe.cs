using System.Runtime.InteropServices;

namespace Platform.Raylib;

/// <summary>
/// Checks that a window can be opened before raylib tries: on Linux raylib crashes the process (rather than
/// failing) when it finds no X display or one without OpenGL, so the host asks libX11 itself first.
/// </summary>
internal static partial class DisplayProbe
{
    // The probe's connection, kept until the window has its own: an X server whose last client leaves resets itself
    // (Xvfb does, by default), and refuses the window's connection while it does.
    private static IntPtr _held;

    /// <summary>
    /// Why no window can be opened here, or null when one can (or when this system is not probed). A display that can be
    /// opened is held open until <see cref="Release"/>.
    /// </summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "DISPLAY is not set (run it on a desktop, or under Xvfb)";
        try
        {
            IntPtr display = XOpenDisplay(null);
            if (display == IntPtr.Zero) return $"the X display {name} cannot be opened";
            // Without GLX the window library's context creation fails, and raylib then draws through null pointers.
            bool hasOpenGl = XQueryExtension(display, "GLX", out _, out _, out _) != 0;
            Release();
            if (!hasOpenGl)
            {
                _ = XCloseDisplay(display);
                return $"the X display {name} has no OpenGL (its GLX extension is missing)";
            }
            _held = display;
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 library (libX11) is not installed";
        }
    }

    /// <summary>Closes the probe's connection, once the window has opened (or will not).</summary>
    public static void Release()
    {
        if (_held == IntPtr.Zero) return;
        _ = XCloseDisplay(_held);
        _held = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}

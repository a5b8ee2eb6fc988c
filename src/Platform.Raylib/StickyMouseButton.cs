using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Platform.Raylib;

/// <summary>
/// The left mouse button with the window library's sticky mode on, so that a click pressed and let go between two frames
/// still reads as down once. raylib keeps only the button's state at each frame, and a short click (a touchpad's tap)
/// has come and gone by then; the library it is built on, GLFW, can hold the press until it is read, but raylib does
/// not export that part. On Linux its two functions are found in raylib's own symbol table (<see cref="Find"/>, which
/// reads the library's file and so runs beside the window's opening); where they cannot be found (another system, a
/// stripped build), <see cref="Open"/> gives null and the button reads as raylib has it.
/// </summary>
internal sealed unsafe class StickyMouseButton
{
    private const int StickyMouseButtons = 0x00033003, True = 1, Press = 1, LeftButton = 0;

    private readonly nint _window;
    private readonly delegate* unmanaged<nint, int, int> _getMouseButton;

    private StickyMouseButton(nint window, delegate* unmanaged<nint, int, int> getMouseButton)
    {
        _window = window;
        _getMouseButton = getMouseButton;
    }

    private bool _wasDown;

    /// <summary>
    /// Whether the button is down: as raylib <paramref name="seenDown"/> it, or pressed and let go since the last read
    /// without raylib seeing it (a let-go after a press that was seen is not held a frame longer).
    /// </summary>
    public bool Down(bool seenDown)
    {
        bool pressedSince = _getMouseButton(_window, LeftButton) == Press;
        _wasDown = seenDown || pressedSince && !_wasDown;
        return _wasDown;
    }

    /// <summary>The window library's two functions, found where they are: <see cref="Open"/> takes them.</summary>
    public readonly record struct Functions(nint setInputMode, nint getMouseButton);

    /// <summary>Turns sticky mode on for the open window; null where the functions were not found.</summary>
    public static StickyMouseButton? Open(nint window, Functions? found)
    {
        if (found is not { } f || window == 0) return null;
        ((delegate* unmanaged<nint, int, int, void>)f.setInputMode)(window, StickyMouseButtons, True);
        return new StickyMouseButton(window, (delegate* unmanaged<nint, int, int>)f.getMouseButton);
    }

    /// <summary>Finds the window library's functions in raylib, which needs no window; null where they are not to be had.</summary>
    public static Functions? Find(Logger log)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            // Loaded as its first call would load it, so that the process's memory map shows it.
            NativeLibrary.Load(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null);
            if (LoadedRaylib() is not var (path, loadBase)) return null;
            var symbols = ElfSymbols(path, ["glfwSetInputMode", "glfwGetMouseButton", "InitWindow"]);
            if (symbols.Count < 3 || !NativeLibrary.TryGetExport(NativeLibrary.Load(path), "InitWindow", out nint initWindow)
                || loadBase + (nint)symbols["InitWindow"] != initWindow)
                return null;
            return new Functions(loadBase + (nint)symbols["glfwSetInputMode"], loadBase + (nint)symbols["glfwGetMouseButton"]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or BadImageFormatException
            or ArgumentOutOfRangeException or EndOfStreamException)
        {
            log.Info($"Short mouse clicks are read as raylib reads them ({e.Message}).");
            return null;
        }
    }

    // The raylib library's file and the address it is loaded at, from the process's memory map.
    private static (string path, nint loadBase)? LoadedRaylib()
    {
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6 || !parts[5].EndsWith("/libraylib.so", StringComparison.Ordinal)) continue;
            if (long.Parse(parts[2], NumberStyles.HexNumber, CultureInfo.InvariantCulture) != 0) continue;
            return (parts[5], (nint)long.Parse(parts[0].Split('-')[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        }
        return null;
    }

    // The values of the named symbols in a 64-bit little-endian ELF file's symbol table (offsets from its load address).
    private static Dictionary<string, ulong> ElfSymbols(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var elf = File.ReadAllBytes(path);
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1) return found;
        long sections = BitConverter.ToInt64(elf, 0x28);
        int entrySize = BitConverter.ToUInt16(elf, 0x3A), count = BitConverter.ToUInt16(elf, 0x3C);
        for (int i = 0; i < count; i++)
        {
            int header = checked((int)(sections + i * entrySize));
            if (BitConverter.ToUInt32(elf, header + 4) != 2) continue; // SHT_SYMTAB
            long offset = BitConverter.ToInt64(elf, header + 0x18), size = BitConverter.ToInt64(elf, header + 0x20);
            int link = (int)BitConverter.ToUInt32(elf, header + 0x28);
            long strings = BitConverter.ToInt64(elf, checked((int)(sections + link * entrySize)) + 0x18);
            for (long s = offset; s + 24 <= offset + size; s += 24)
            {
                int nameAt = checked((int)(strings + BitConverter.ToUInt32(elf, (int)s)));
                int end = Array.IndexOf(elf, (byte)0, nameAt);
                string name = Encoding.ASCII.GetString(elf, nameAt, end - nameAt);
                if (names.Contains(name)) found[name] = BitConverter.ToUInt64(elf, (int)s + 8);
            }
        }
        return found;
    }
}

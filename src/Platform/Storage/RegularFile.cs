using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Platform;

/// <summary>
/// Opens the game's own files (preferences, window placement, log) only when they are regular files: a FIFO or a
/// device put under such a name would block the game for ever in the open call, or feed it endless bytes.
/// </summary>
public static class RegularFile
{
    /// <summary>Opens an existing file for reading.</summary>
    /// <exception cref="IOException">It cannot be opened, or is a folder or something else than a regular file; the message says which.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static FileStream OpenRead(string path) =>
        Open(path, FileMode.Open, FileAccess.Read, FileShare.Read, Unix.ReadOnly);

    /// <summary>Opens a file for appending, creating it when missing, unbuffered.</summary>
    /// <exception cref="IOException">It cannot be opened, or is a folder or something else than a regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static FileStream OpenAppend(string path) =>
        Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, Unix.AppendCreate);

    private static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share, int unixFlags)
    {
        if (Directory.Exists(path)) throw new IOException("it is a folder, not a file");
        FileStream file;
        if (!Unix.Applies)
        {
            file = new FileStream(path, mode, access, share, bufferSize: 0);
        }
        else
        {
            // Without O_NONBLOCK, opening a FIFO waits for a process at its other end.
            int fd = Unix.Open(path, unixFlags, Unix.NewFileMode);
            if (fd < 0) throw OpenFailed(Marshal.GetLastPInvokeError());
            file = new FileStream(new SafeFileHandle(fd, ownsHandle: true), access, bufferSize: 0);
        }
        // Only regular files (and disks) can seek: a FIFO, a socket or a terminal cannot.
        if (file.CanSeek) return file;
        file.Dispose();
        throw new IOException(NotRegular);
    }

    private const string NotRegular = "it is not a regular file";

    private static Exception OpenFailed(int errno)
    {
        string why = Marshal.GetPInvokeErrorMessage(errno);
        return errno switch
        {
            Unix.NoEntry => new FileNotFoundException(why),
            Unix.NoPermission or Unix.NoAccess => new UnauthorizedAccessException(why),
            // A FIFO opened for writing with no reader at its other end, or a device without its driver.
            Unix.NoDevice => new IOException(NotRegular),
            _ => new IOException(why),
        };
    }

    private static class Unix
    {
        public static bool Applies => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

        // rw-r--r--, less the process's umask, for a log file made by the open.
        public const int NewFileMode = 0x1A4;

        public static int ReadOnly => NonBlock | CloseOnExec;
        public static int AppendCreate => WriteOnly | Create | Append | NonBlock | CloseOnExec;

        public const int NoPermission = 1, NoEntry = 2, NoDevice = 6, NoAccess = 13;

        private const int WriteOnly = 1;
        private static bool Mac => OperatingSystem.IsMacOS();
        private static int Create => Mac ? 0x200 : 0x40;
        private static int Append => Mac ? 0x8 : 0x400;
        private static int NonBlock => Mac ? 0x4 : 0x800;
        private static int CloseOnExec => Mac ? 0x1000000 : 0x80000;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);
    }
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Morvane.Platform;

/// <summary>
/// Opens a file only when it is a regular one. Opening a named pipe to read waits until something writes to it, so on a
/// Unix system the file is opened without waiting, and then asked what it is.
/// </summary>
internal static partial class RegularFile
{
    /// <summary>Null when the path is a link, a pipe or anything else that is not a file of bytes.</summary>
    /// <exception cref="IOException">It could not be opened.</exception>
    public static FileStream? OpenRead(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileInfo(path).LinkTarget is not null ? null : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }

        // The open itself refuses a link: one asked about first could be swapped in between the asking and the opening.
        var (noWait, noInheriting, noFollowing, isLink) = OperatingSystem.IsMacOS() ? (0x4, 0x1000000, 0x100, 62)
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? (0x800, 0x80000, 0x8000, 40)
            : (0x800, 0x80000, 0x20000, 40);
        int descriptor = OpenFile(path, noWait | noInheriting | noFollowing);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error == isLink)
                return null;
            string reason = Marshal.GetPInvokeErrorMessage(error);
            throw error == 13 ? new UnauthorizedAccessException(reason) : new IOException($"{path}: {reason}");
        }

        var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);

        // A pipe or a terminal cannot seek: only a regular file (or a device, which the size limits of its readers bound) can.
        if (file.CanSeek)
            return file;
        file.Dispose();
        return null;
    }

    /// <summary>True too when it cannot be told, because the file cannot be opened.</summary>
    public static bool Is(string path)
    {
        try
        {
            using FileStream? file = OpenRead(path);
            return file is not null;
        }
        catch (Exception failure) when (DataFiles.IsFileFailure(failure))
        {
            return true;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);
}

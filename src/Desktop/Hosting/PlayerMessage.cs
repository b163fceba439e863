using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>
/// Where the game's few words outside its window go. The Windows build is a windowed program, which has no console of its own:
/// started from a command prompt it borrows that one, and started from the desktop it says why it stopped in a message box.
/// </summary>
internal static partial class PlayerMessage
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;
    private const uint DiskFile = 1;
    private const uint Pipe = 3;
    private const uint ErrorIcon = 0x10;

    private static bool hasConsole = !OperatingSystem.IsWindows();

    /// <summary>Call first thing, before anything is written to the console.</summary>
    public static void UseParentConsole()
    {
        if (OperatingSystem.IsWindows())
        {
            // Output that goes to a file or another program is read there.
            uint kind = GetFileType(GetStdHandle(StandardError));
            hasConsole = kind is DiskFile or Pipe || AttachConsole(ParentProcess);
        }
    }

    /// <summary>Tells the player why the game can't go on, on one line.</summary>
    public static void Refuse(string reason)
    {
        string line = reason.ReplaceLineEndings(" ");
        Console.Error.WriteLine(line);
        if (!hasConsole)
        {
            _ = MessageBox(0, line, GameWindow.Title, ErrorIcon);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint style);
}

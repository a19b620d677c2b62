using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rl = Raylib_cs.Raylib;

namespace Quenthorn.Engine.Raylib;

/// <summary>
/// Raylib keeps only the button state at the end of each poll, so a press and release that both come
/// between two frames (a quick tap on a touchpad) leave no trace. Its window layer hands every button
/// event to one callback; this puts a catcher in front of it that notes each press and passes the event
/// on. Where the callback cannot be found (another platform, a stripped library) it stays off and says so.
/// </summary>
internal static unsafe class ShortClickCatcher
{
    private const int BUTTONS = 8;
    private const int GLFW_PRESS = 1;
    private const string SET_CALLBACK = "glfwSetMouseButtonCallback";
    private const string KNOWN_EXPORT = "InitWindow";

    private static readonly bool[] _pressedSinceRead = new bool[BUTTONS];
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _raylibCallback;

    /// <summary>Looks for the callback on another thread: reading the library's symbols needs no window, so it
    /// can run while the window opens.</summary>
    public static Task<IntPtr?> StartFinding() => Task.Run(FindSetCallback);

    /// <summary>Puts the catcher in place once the window is open.</summary>
    public static void Install(Task<IntPtr?> found)
    {
        if (_raylibCallback != null) return;
        if (found.GetAwaiter().GetResult() is not { } setCallback)
        {
            Log.Info("ShortClickCatcher.Install: the window layer's button callback was not found; clicks shorter than a frame may be lost");
            return;
        }
        var set = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)setCallback;
        _raylibCallback = set((IntPtr)Rl.GetWindowHandle(), &OnMouseButton);
    }

    /// <summary>Whether the button went down since the last call.</summary>
    public static bool TakePress(int button)
    {
        if (button < 0 || button >= BUTTONS || !_pressedSinceRead[button]) return false;
        _pressedSinceRead[button] = false;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(IntPtr window, int button, int action, int mods)
    {
        if (action == GLFW_PRESS && button >= 0 && button < BUTTONS) _pressedSinceRead[button] = true;
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
    }

    // The window layer is linked into Raylib's library without exports; its symbol table still names it.
    // The load address is checked against an exported function before anything is called.
    private static IntPtr? FindSetCallback()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            IntPtr library = NativeLibrary.Load("raylib", typeof(Rl).Assembly, null);
            IntPtr export = NativeLibrary.GetExport(library, KNOWN_EXPORT);
            if (LibraryPath(export) is not { } path) return null;
            var symbols = ElfLocalSymbols.Find(path, SET_CALLBACK, KNOWN_EXPORT);
            if (!symbols.TryGetValue(SET_CALLBACK, out ulong set) || !symbols.TryGetValue(KNOWN_EXPORT, out ulong known)) return null;
            return (IntPtr)((long)export - (long)known + (long)set);
        }
        catch (Exception e) when (e is IOException or FormatException or DllNotFoundException or EntryPointNotFoundException or UnauthorizedAccessException)
        {
            Log.Warning("ShortClickCatcher.FindSetCallback: could not read Raylib's library; clicks shorter than a frame may be lost", e);
            return null;
        }
    }

    // The file mapped at the address, from the process's own memory map.
    private static string? LibraryPath(IntPtr address)
    {
        ulong at = (ulong)address;
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            int dash = line.IndexOf('-');
            int space = line.IndexOf(' ');
            if (dash < 0 || space < dash) continue;
            ulong start = Convert.ToUInt64(line[..dash], 16), end = Convert.ToUInt64(line[(dash + 1)..space], 16);
            if (at < start || at >= end) continue;
            int slash = line.IndexOf('/');
            return slash < 0 ? null : line[slash..];
        }
        return null;
    }
}

using System.Runtime.InteropServices;

namespace Lantern.Engine;

/// <summary>What the game asks of the program around it, and what a host reads back.</summary>
public static class App
{
    static App() =>
        Stage.Resetting += () =>
        {
            (HasFocus, QuitRequested, TargetFrameRate, VerticalSync) = (true, false, 60, true);
            (FocusChanged, Quitting, Browser, FrameTime) = (null, null, null, Time.UnscaledDelta);
        };

    public static event Action<bool>? FocusChanged;

    /// <summary>The last chance to store something, whether the game quits or its window is closed.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static string DeviceModel => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";
    public static string DeviceName => Environment.MachineName;
    public static string DeviceType => "Desktop";

    /// <summary>The most pictures a second that a window draws. The game's own speed never changes.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The real seconds between the last two frames, as the window measured them.</summary>
    public static float FrameTime { get; set; } = Time.UnscaledDelta;

    public static bool VerticalSync { get; set; } = true;
    public static bool HasFocus { get; private set; } = true;
    public static bool QuitRequested { get; private set; }

    /// <summary>The host's way to show a web page.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>The host's way to hand memory that has been freed back to the system. It may take a few milliseconds.</summary>
    public static Action? ReturnFreedMemory { get; set; }

    /// <summary>The host stops after this frame.</summary>
    public static void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        Faults.Guard(() => Quitting?.Invoke(), nameof(Quitting));
    }

    /// <summary>Shows an http or https address, and ignores anything else, an empty one included.</summary>
    public static void OpenWebAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Browser?.Invoke(uri);
    }

    internal static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        Faults.Guard(() => FocusChanged?.Invoke(focused), nameof(FocusChanged));
    }
}

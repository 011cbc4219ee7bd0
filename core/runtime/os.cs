using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Core;

#pragma warning disable CS8981 // The lower-case name is the one the whole shell knows.

/// <summary>Platform flags taken once, the frame snapshot of the last core tick, and a few generic helpers.</summary>
public static class os
{
    public enum ModeTypes
    {
        EditorMode,
        BigMemoryMode,
        Count,
    }

    public const string LineSep = "\n";

    /// <summary>Writes no byte-order mark and tolerates invalid bytes.</summary>
    public static readonly Encoding UTF8 = new UTF8Encoding(false, false);

    private static volatile Snapshot? _snapshot;

    static os() => App.Stopped += () => _snapshot = null;

    public static bool isEditor { get => Current.IsEditor; set => Current.IsEditor = value; }

    public static bool isIPhonePlayer { get => Current.IsIPhone; set => Current.IsIPhone = value; }

    public static bool isAndroid { get => Current.IsAndroid; set => Current.IsAndroid = value; }

    public static bool isWindows { get => Current.IsWindows; set => Current.IsWindows = value; }

    public static bool isBigMemory { get => Current.IsBigMemory; set => Current.IsBigMemory = value; }

    public static bool isUnloadingUnusedAssets { get => Current.IsUnloading; set => Current.IsUnloading = value; }

    /// <summary>The frame number of the last core tick; any thread may read it.</summary>
    public static int frameCount { get => Current.FrameCount; set => Current.FrameCount = value; }

    /// <summary>The frame time of the last core tick; any thread may read it.</summary>
    public static float time { get => Current.Time; set => Current.Time = value; }

    public static bool isEditorMode => Current.Modes[(int)ModeTypes.EditorMode];

    public static bool isBigMemoryMode
    {
        get => Current.Modes[(int)ModeTypes.BigMemoryMode];
        set => _SetModeType(ModeTypes.BigMemoryMode, value);
    }

    // A straggling thread may take a snapshot between two applications; it must not outlast the next start.
    private static Snapshot Current => _snapshot is { } taken && taken.WhileRunning == App.IsRunning
        ? taken
        : _snapshot = new Snapshot();

    /// <summary>Disposes what the variable holds, if anything, and empties it.</summary>
    public static void dispose<T>([MaybeNull] ref T obj) where T : IDisposable?
    {
        obj?.Dispose();
        obj = default;
    }

    public static void swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    public static bool isEqual(float a, float b) => MathF.Abs(a - b) < 1e-6f;

    private static void _SetModeType(ModeTypes type, bool value)
    {
        if (Current.Modes[(int)type] == value)
            return;

        Current.Modes[(int)type] = value;
        if (isEditor)
            Prefs.SetInt(PreferenceKey(type), value ? 1 : 0);
    }

    private static string PreferenceKey(ModeTypes type) => type + "@0506";

    private sealed class Snapshot
    {
        public readonly bool WhileRunning = App.IsRunning;
        public readonly bool[] Modes;
        public bool IsEditor = Device.Facts.IsEditor;
        public bool IsIPhone = Device.Facts.Platform == PlatformKind.IPhone;
        public bool IsAndroid = Device.Facts.Platform == PlatformKind.Android;
        public bool IsWindows = Device.Facts.Platform is PlatformKind.Windows or PlatformKind.WindowsEditor;
        public bool IsBigMemory = Device.Facts.MemoryMegabytes > 2048;
        public bool IsUnloading;
        public volatile int FrameCount = Clock.Frame;
        public volatile float Time = Clock.RealTime;

        public Snapshot() =>
            Modes = [ReadMode(ModeTypes.EditorMode, IsEditor), ReadMode(ModeTypes.BigMemoryMode, IsBigMemory)];

        private bool ReadMode(ModeTypes type, bool fact) =>
            IsEditor ? Prefs.GetInt(PreferenceKey(type), fact ? 1 : 0) == 1 : fact;
    }
}

using System.Runtime.InteropServices;

namespace Scripting;

/// <summary>What Lua tells of one frame of its call stack.</summary>
[StructLayout(LayoutKind.Sequential)]
internal unsafe struct LuaDebug
{
    public const int SourceLength = 60;

    public int Event;
    public byte* Name;
    public byte* NameWhat;
    public byte* What;
    public byte* Source;
    public int CurrentLine;
    public int Upvalues;
    public int LineDefined;
    public int LastLineDefined;
    public fixed byte ShortSource[SourceLength];
    public int Frame;

    /// <summary>
    /// The file and line of the innermost script frame, read without allocating or pushing anything, so that another
    /// thread may read it while the main thread is held in one C call and its frames stand still.
    /// </summary>
    public static string? PlaceOf(nint l)
    {
        const int DeepestLook = 16;
        LuaDebug frame;
        for (int level = 0; level < DeepestLook && Native.lua_getstack(l, level, &frame) != 0; level++)
        {
            if (Native.lua_getinfo(l, "Sl", &frame) == 0 || frame.CurrentLine <= 0)
                continue;
            string source = Marshal.PtrToStringUTF8((nint)frame.ShortSource) ?? "";
            if (source.Length > 0 && source != "[glue]")
                return $"{source}:{frame.CurrentLine}";
        }
        return null;
    }
}

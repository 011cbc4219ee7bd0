using Game.Lua;
using Scripting;

[assembly: Bind(typeof(App), "PersistentDataPath", "PackagePath", "Version", "IsPaused", "Reachability",
    "TargetFrameRate", "Quit", "OpenUrl", ReadOnly = ["Reachability"])]
[assembly: Bind(typeof(Reachability))]
[assembly: Bind(typeof(Clock), "FixedDelta", "Frame", "Time", "UnscaledTime", "Delta", "UnscaledDelta", "RealTime",
    "Scale")]
[assembly: Bind(typeof(Screen), "Width", "Height", "Size", "Dpi")]
[assembly: Bind(typeof(Prefs), Except = ["FileName"])]
[assembly: Extend(typeof(ScriptConsole), On = typeof(EngineConsole))]
[assembly: Bind(typeof(EngineConsole), "Info", "Warning")]

[assembly: Bind(typeof(DateTime), "New/3", "New/6", "Now", "UtcNow", "Year", "Month", "Day", "Hour", "Minute", "Second",
    "Millisecond", "DayOfWeek", "DayOfYear", "Date", "Ticks", "AddDays", "AddHours", "AddMinutes", "AddSeconds",
    "op_Addition", "op_Subtraction", "op_LessThan", "op_LessThanOrEqual")]
[assembly: Extend(typeof(DateText))]
[assembly: Bind(typeof(TimeSpan), "New/3", "New/4", "Days", "Hours", "Minutes", "Seconds", "TotalDays", "TotalHours",
    "TotalMinutes", "TotalSeconds", "TotalMilliseconds", "op_Addition", "op_Subtraction", "op_LessThan",
    "op_LessThanOrEqual")]

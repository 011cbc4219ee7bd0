using BenchmarkDotNet.Configs;
using Scripting;

namespace Bench;

/// <summary>
/// What counting a JSON text's length before cjson writes it costs: cjson as the scripts reach it against cjson alone,
/// for a message of a hundred entries and for a text of some 3 MB, one past the length from which the heap's room is
/// tried as well.
/// </summary>
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class JsonTexts
{
    private static readonly string Message = """
        local list = {}
        for i = 1, 100 do list[i] = { id = i, name = 'ship ' .. i, x = i * 1.5, docked = i % 2 == 0 } end
        return { kind = 'fleet', list = list }
        """;

    private static readonly string Large = """
        local list = {}
        for i = 1, 50000 do list[i] = { id = i, name = 'ship ' .. i, x = i * 1.5, docked = i % 2 == 0 } end
        return list
        """;

    private LuaState _counted = null!, _alone = null!;
    private LuaFunction _messageAlone = null!, _message = null!, _largeAlone = null!, _large = null!;

    [GlobalSetup]
    public void Open()
    {
        (_counted, _alone) = (new LuaState(), new LuaState());
        // Opened, it is the module that scripts reach; preloaded, it is cjson as it comes.
        _counted.Open(LuaLibrary.CJson);
        _alone.Preload(LuaLibrary.CJson);
        (_messageAlone, _message) = (Encoder(_alone, Message), Encoder(_counted, Message));
        (_largeAlone, _large) = (Encoder(_alone, Large), Encoder(_counted, Large));
    }

    [GlobalCleanup]
    public void Close()
    {
        _counted.Dispose();
        _alone.Dispose();
    }

    [Benchmark(Baseline = true), BenchmarkCategory("message")]
    public void MessageAlone() => _messageAlone.Call();

    [Benchmark, BenchmarkCategory("message")]
    public void MessageCounted() => _message.Call();

    [Benchmark(Baseline = true), BenchmarkCategory("large")]
    public void LargeAlone() => _largeAlone.Call();

    [Benchmark, BenchmarkCategory("large")]
    public void LargeCounted() => _large.Call();

    private static LuaFunction Encoder(LuaState lua, string value) => lua.DoString<LuaFunction>(
        $"local encode, value = require('cjson').encode, (function() {value} end)() "
        + "return function() return #encode(value) end");
}

using Scripting;

namespace Bench;

/// <summary>
/// The everyday small calls of the library functions that tell the watchdog their place when their input is large:
/// the test of the size is all they should cost, and the compiler keeps the loop.
/// </summary>
public class LibraryCalls
{
    private const int Calls = 1000;

    private LuaState _state = null!;
    private LuaFunction _rep = null!, _concat = null!, _sort = null!;

    [GlobalSetup]
    public void Open()
    {
        _state = new LuaState();
        _rep = Loop("local rep = string.rep", "n = n + #rep('ab', i % 8)");
        _concat = Loop("local concat, parts = table.concat, { 'a', 'b', 'c' }", "n = n + #concat(parts, ',')");
        _sort = Loop("local sort, list = table.sort, { 3, 1, 2 }", "list[1] = i % 5 sort(list)");
    }

    [GlobalCleanup]
    public void Close() => _state.Dispose();

    [Benchmark(OperationsPerInvoke = Calls)]
    public void SmallRep() => _rep.Call();

    [Benchmark(OperationsPerInvoke = Calls)]
    public void SmallConcat() => _concat.Call();

    [Benchmark(OperationsPerInvoke = Calls)]
    public void SmallSort() => _sort.Call();

    private LuaFunction Loop(string setUp, string body) =>
        _state.DoString<LuaFunction>($"{setUp} return function() local n = 0 for i = 1, {Calls} do {body} end return n end");
}

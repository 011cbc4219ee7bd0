using System.Diagnostics;

namespace Bench;

/// <summary>
/// Moves a test host's real-time clock on with the wall's, as the desktop host's moves, so that a frame's budgets run
/// out within it; otherwise the host's clock stands still within a frame.
/// </summary>
internal sealed class WallClock(TestHost host)
{
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private TimeSpan _seen;

    public void CatchUp()
    {
        TimeSpan now = _wall.Elapsed;
        host.RealTime += (now - _seen).TotalSeconds;
        _seen = now;
    }
}

using Sample;
using Scripting.Generated;

namespace Scripting.Tests;

/// <summary>A machine that knows the sample classes, where a wreck counts as destroyed.</summary>
public abstract class BoundMachine : Machine
{
    protected BoundMachine()
    {
        Lua.IsDestroyed = target => target is Ship { IsWreck: true };
        Lua.Register(Bindings.Classes);
        Run("Ship, Freighter = Sample.Ship, Sample.Freighter ship, freighter = Ship.New(), Freighter()");
    }
}

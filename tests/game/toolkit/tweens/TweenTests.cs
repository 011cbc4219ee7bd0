namespace Game.Tests;

/// <summary>A host whose clock the test moves, a machine for the scripts, and no error logged by the end.</summary>
public abstract class TweenTests : IDisposable
{
    protected TestHost Host { get; } = new();

    protected TestLua Lua { get; } = new();

    public void Dispose()
    {
        Lua.Dispose();
        List<string> errors = Host.Errors;
        Host.Dispose();
        Assert.Empty(errors);
    }
}

/// <summary>The same, with an object "ship" known to the scripts.</summary>
public abstract class ShipTweenTests : TweenTests
{
    // Made in the body: initialisers run before the base has started the host.
    protected ShipTweenTests()
    {
        ShipObject = new SceneObject("Ship");
        Lua["ship"] = ShipObject;
    }

    protected SceneObject ShipObject { get; }

    protected Transform Ship => ShipObject.Transform;
}

namespace Game.Tests;

/// <summary>The sample, booted to its title screen in this process and played with the mouse.</summary>
internal sealed class TestSample : IDisposable
{
    /// <param name="adding">Writes content of the test's own beside the sample's.</param>
    public TestSample(bool draws = false, Action<TestBoot>? adding = null)
    {
        Boot = new TestBoot(wholeSample: true) { Draws = draws };
        // A movie that cannot be played ends at once.
        Boot.Write("Videos/vql_sdk_video.mp4", "");
        adding?.Invoke(Boot);
        Boot.Play().Host.Step(2);
    }

    public TestBoot Boot { get; }

    public TestHost Host => Boot.Host;

    /// <summary>The names of the open windows, the lowest first.</summary>
    public static string OpenWindows => string.Join(' ',
        from screen in Scene.Find("Screens")!.Transform.Children.ToArray()
        where screen.GetComponent<LuaWindowBase>() is not null
        select screen.Name);

    public static Camera MapCamera => Find("Sector/Rig/Camera").GetComponent<Camera>()!;

    public static Transform Find(string path) =>
        Scene.Find($"Screens/{path}")?.Transform ?? throw new InvalidOperationException($"No {path} in: {OpenWindows}");

    public static string TextOf(string path) => Find(path).GetComponentInChildren<TextGraphic>()!.Text;

    public void Click(string path) => Click(Find(path));

    /// <summary>Lets the windows come to rest first.</summary>
    public void Click(Transform button)
    {
        Host.StepSeconds(0.5f);
        Host.Click(button.Position.XY);
    }

    /// <summary>Short frames keep a busy machine from running into the scripts' time-out.</summary>
    public void WaitFor(string windows) => Host.StepUntil(() => OpenWindows == windows, frameTime: 0.001f);

    /// <summary>Logs in, and waits until every planet has its body.</summary>
    public TestSample EnterMap()
    {
        Click("Title/Play");
        WaitFor("Map");
        Host.StepUntil(() => Scene.FindComponents<Pelma.Game.EntityBase>().TrueForAll(planet => !planet.IsUsing));
        return this;
    }

    /// <summary>Goes from the title into deep space, and waits until its sky has been painted.</summary>
    public TestSample EnterSpace()
    {
        Click("Title/Space");
        WaitFor("Space");
        Host.Step(2);
        return this;
    }

    public void TapMap(float x, float z)
    {
        Host.Click(MapCamera.WorldToScreenPoint(new Vector3(x, 0, z)).XY);
        Host.StepSeconds(1);
    }

    public void Dispose() => Boot.Dispose();
}

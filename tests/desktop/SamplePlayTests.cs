/*
 * Plays the packed sample from title to quit on a virtual display, including an update published
 * while it runs. The constructor publishes the sample with a reporting script, copies the package
 * as the installed game and starts it. The test then sends mouse and key commands and waits on the
 * game's output: WaitForWindow for a screen to open, WaitForFrames for the input to show its
 * effect. Both rest on the report lines that the added script prints.
 */
using System.Globalization;
using Core;
using Tools.Packing;
using Tools.Services;

namespace Desktop.Tests;

/// <summary>The installed game in a real window, played with a real mouse and keyboard.</summary>
public sealed class SamplePlayTests : IDisposable
{
    // Added to the sample's Main.lua, so that the test can wait for frames and follow the camera.
    private const string Reporter = """
        Looper.LateUpdate:Add(function()
            local camera = Engine.Camera.all[1]
            if camera then
                print(("report %d %f %f"):format(Engine.Clock.frame, camera.transform.position.x, camera.fieldOfView))
            end
        end)
        """;

    // Added to the title's module by the update.
    private const string Change = """
        local on_open = Title.OnOpen
        function Title:OnOpen(...)
            on_open(self, ...)
            self:Find("Tagline", Engine.RichLabel).color = Engine.Color(1, 1, 0)
        end
        return Title
        """;

    private readonly TempFolder _folder = new();
    private readonly VirtualDisplay _display = new();
    private readonly LocalServices _services;
    private readonly ChildProcess _game;

    /// <summary>
    /// The order matters: the package must be published before it is copied, and copied before the
    /// game starts from it.
    /// </summary>
    public SamplePlayTests()
    {
        _services = new LocalServices(_folder.PathOf("published"));
        Publish("lua/Main.lua", script => script + Reporter);
        // A copy, so that the second Publish changes what is served but not what is installed. The
        // game can then get the change only as an update.
        FileTools.CopyDir(_folder.PathOf("published/package"), _folder.PathOf("installed"));
        _game = new ChildProcess(
            Repository.Executable("Stellvane.Desktop"),
            ["--package", _folder.PathOf("installed"), "--data", _folder.PathOf("data")],
            _display.Environment);
    }

    /// <summary>
    /// The game goes first, as it uses the display, the services and the folder.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _services.Dispose();
        _display.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_player_logs_in_explores_the_map_takes_a_hot_update_and_quits()
    {
        WaitForWindow("Title");
        // On a slow machine the boot does not wait for the movie, which then still covers the title.
        while (!_game.Output.Contains("_DoPlayVideo"))
            WaitForFrames();
        // The baseline for the same count after the update.
        Assert.Equal(0, YellowInTagline());

        Click(375, 1034, opens: "Map");
        (float x, float fieldOfView) = Do("mousemove 600 1000 mousedown 1");
        // A drag of 200 pixels to the left moves the camera by 8 to 13 units towards greater x.
        Assert.InRange(Do("mousemove 400 1000").X - x, 8, 13);
        Do("mouseup 1");
        // Button 4 is the wheel turned up. Two notches must narrow the field of view, which zooms
        // in.
        Assert.True(Do("click 4 click 4").FieldOfView < fieldOfView);

        // Change ends in "return Title" itself, so the module still returns its table. The wrapped
        // OnOpen runs the old one first and colours the tagline afterwards.
        Publish("lua/screens/Title.lua", script => script.Replace("return Title", Change));
        Click(674, 72, opens: "Menu");
        Click(375, 575, opens: "Dialog");
        // Sent straight to the display, because the next thing to wait for is a change of state,
        // not a window.
        _display.Do("mousemove 510 780 click 1");
        _game.WaitForLine("Goto State ResDownloadState");
        _game.WaitForLine("resources 2");
        WaitForWindow("Title");
        // The strip holds 750 × 60 = 45,000 pixels. The range fits coloured letters and rules out
        // a strip that is yellow all over.
        Assert.InRange(YellowInTagline(), 500, 10_000);

        _display.Do("key Escape");
        WaitForWindow("Dialog");
        _display.Do("mousemove 510 780 click 1");
        Assert.Equal(0, _game.WaitForExit());

        string log = File.ReadAllText(_folder.PathOf("data/game.log"));
        // The game is still the process started in the constructor, so it took the update by
        // restarting its systems, not by being launched anew.
        Assert.Contains("RestartCoreSys", log);
        Assert.DoesNotContain("[[[", log);
    }

    /// <summary>Packs the sample, with one more script changed, to where the CDN serves it.</summary>
    private void Publish(string script, Func<string, string> change)
    {
        // The change is applied to the repository's file, but the overlay keeps what earlier calls
        // wrote. The second package therefore still has the reporting Main.lua, without which
        // WaitForFrames would have nothing to read after the update.
        _folder.Write($"overlay/{script}", change(File.ReadAllText(Repository.PathOf($"content/{script}"))));
        Packer.Pack(_services.Configure(new PackOptions
        {
            Sources = [Repository.PathOf("content"), _folder.PathOf("overlay")],
            Output = _folder.PathOf("published"),
            SigningKeyFile = _folder.PathOf("signing-key.pem"),
            OffersPackage = false,
        }));
    }

    private int YellowInTagline() =>
        _display.Screenshot().Count(color => color is { R: > 0.8f, G: > 0.8f, B: < 0.2f }, new Rect(0, 730, 750, 60));

    private void Click(int x, int y, string opens)
    {
        _display.Do($"mousemove {x} {y} click 1");
        WaitForWindow(opens);
    }

    private void WaitForWindow(string name)
    {
        _game.WaitForLine($"Opened UI/{name}.prefab");
        WaitForFrames();
    }

    private (float X, float FieldOfView) Do(string commands)
    {
        _display.Do(commands);
        return WaitForFrames();
    }

    /// <summary>Until the game has taken the input so far and shown the result. Gives the camera's state.</summary>
    private (float X, float FieldOfView) WaitForFrames()
    {
        // Makes sure that there is a report to find below. None is printed while the scene has no
        // camera.
        _game.WaitForLine("report ");
        float frame = Numbers(_game.Output.Split('\n').Last(line => line.WithoutStamp().StartsWith("report ")))[0];
        // Four frames past the newest report: after "report 120" it waits for "report 124 ". The
        // closing space keeps frame 12 from matching 120.
        float[] report = Numbers(_game.WaitForLine($"report {frame + 4:F0} "));
        return (report[1], report[2]);

        // Drops the stamp and the word "report", leaving frame, x and field of view. The invariant
        // culture reads the decimal point alike on every machine.
        static float[] Numbers(string line) =>
            [.. line.WithoutStamp().Split(' ')[1..].Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
    }
}

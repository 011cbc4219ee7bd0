/*
 * Runs the packed game as a real process, in a window on a virtual display or headless, and checks
 * its exit code, output and screenshots. The constructor packs the repository's content into a
 * temporary folder for each test, and Start runs the executable on that package with a data folder
 * beside it. Tests that steer a running game first wait for a line that shows how far it has got.
 * The others let it end by itself and read why.
 */
using Tools;
using Tools.Packing;

namespace Desktop.Tests;

/// <summary>The real executable, as a process.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public ExecutableTests() => Packer.Pack(new PackOptions { Sources = [Checkout.Content], Output = _folder.Root });

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The window keeps its 750 x 1334 where that fits. On a display 731 high it is halved to 375 x
    /// 667.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, 750, 1334)]
    [InlineData(1280, 731, 375, 667)]
    public void A_real_window_fits_the_display(int displayWidth, int displayHeight, int width, int height)
    {
        using var display = new VirtualDisplay(displayWidth, displayHeight);
        using ChildProcess game =
            Start(display.Environment, "--frames", "5", "--screenshot", _folder.PathOf("last.png"));
        Assert.Equal(0, game.WaitForExit());
        var picture = Picture.Load(_folder.PathOf("last.png"));
        Assert.Equal((width, height), (picture.Width, picture.Height));
        // Strong red with little blue is how the star's gold is told apart, and more than 200 such
        // pixels must be there.
        Assert.True(picture.Count(color => color is { R: > 0.8f, B: < 0.5f }) > 200,
            "the splash's gold star is missing");
    }

    [Fact]
    public void A_resized_window_without_sound_plays_on_until_a_signal_ends_it_in_order()
    {
        using var display = new VirtualDisplay();
        using ChildProcess game = Start(
            new(display.Environment) { ["SDL_AUDIO_DRIVER"] = "none" }, "--screenshot", _folder.PathOf("last.png"));
        game.WaitForLine("Warning: There is no audio device");
        game.WaitForLine("Goto State HealthSplashState");
        // The resize falls between two states, so reaching the next one shows that the game goes
        // on in the new size.
        display.Do("search --name ^Stellvane$ windowsize --sync 400 600");
        game.WaitForLine("Goto State MovieState");

        game.Signal("TERM");

        // Exit code 0, the framework's closing line and a screenshot in the new size show that the
        // signal led to an orderly end and did not cut the process off.
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("~GameFramework was destroyed", game.Output);
        var picture = Picture.Load(_folder.PathOf("last.png"));
        Assert.Equal((400, 600), (picture.Width, picture.Height));
    }

    [Fact]
    public void Without_a_display_one_line_points_to_headless()
    {
        using ChildProcess game =
            Start(new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null });
        Assert.NotEqual(0, game.WaitForExit());
        // Single holds only if the output has no line break, so neither a stack trace nor a second
        // message may join the hint.
        Assert.Contains("--headless", Assert.Single(game.Output.Split('\n')));
    }

    [Fact]
    public void Without_OpenGL_the_last_line_points_to_headless()
    {
        using var display = new VirtualDisplay();
        // Where the driver is found by this path, the X server answers with an error; elsewhere it is too old.
        using ChildProcess game = Start(
            new(display.Environment) { ["LIBGL_DRIVERS_PATH"] = _folder.Root, ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });
        Assert.NotEqual(0, game.WaitForExit());
        // Only the last line is checked, as the graphics libraries may print lines of their own
        // before it.
        Assert.Matches("^OpenGL 3.3 is not available.*--headless", game.Output.Split('\n')[^1]);
    }

    [Fact]
    public void A_data_folder_serves_one_instance_at_a_time_and_a_killed_one_blocks_nothing()
    {
        using (ChildProcess first = Start([], "--headless"))
        {
            // The first game must hold the data folder before the second one tries to take it.
            first.WaitForLine("750 x 1334");
            using ChildProcess second = Start([], "--headless");
            Assert.NotEqual(0, second.WaitForExit());
            Assert.StartsWith("Another Stellvane is using", second.Output);
        }

        using ChildProcess third = Start([], "--headless");
        // The first game got no TERM, only the Dispose at the end of its block, and what it left
        // in the folder must not stop this one.
        third.WaitForLine("750 x 1334");
        third.Signal("TERM");
        Assert.Equal(0, third.WaitForExit());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        // A file now has the path that the game gets as its data folder, so no directory can be
        // made there.
        _folder.Write("data", "a file is in the way");
        using ChildProcess game = Start([], "--headless");
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("cannot be written", Assert.Single(game.Output.Split('\n')));
    }

    [Fact]
    public void A_folder_that_is_no_package_is_refused()
    {
        // The rest of the package stays in place; the lack of this one file is enough for the
        // refusal.
        File.Delete(_folder.PathOf($"package/assets/{BuiltIn.FileName}"));
        using ChildProcess game = Start([], "--headless");
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("is not a packed package", game.Output);
    }

    /// <summary>
    /// The package and data paths are the same for each start within a test, which is what lets two
    /// games compete for one folder.
    /// </summary>
    private ChildProcess Start(Dictionary<string, string?> environment, params string[] options) => new(
        Repository.Executable("Stellvane.Desktop"),
        ["--package", _folder.PathOf("package"), "--data", _folder.PathOf("data"), .. options],
        environment);
}

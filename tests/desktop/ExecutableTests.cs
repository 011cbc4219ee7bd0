using Tools;
using Tools.Packing;

namespace Desktop.Tests;

/// <summary>The real executable, as a process.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public ExecutableTests() => Packer.Pack(new PackOptions { Sources = [Checkout.Content], Output = _folder.Root });

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(750, 1334, 750, 1334)]
    [InlineData(1280, 731, 375, 667)]
    public void A_real_window_fits_the_display(int displayWidth, int displayHeight, int width, int height)
    {
        using var display = new VirtualDisplay(displayWidth, displayHeight);
        using ChildProcess game = Start(display.Environment, "--frames", "5", "--screenshot", _folder.PathOf("last.png"));
        Assert.Equal(0, game.WaitForExit());
        var picture = Picture.Load(_folder.PathOf("last.png"));
        Assert.Equal((width, height), (picture.Width, picture.Height));
        Assert.True(picture.Count(color => color is { R: > 0.8f, B: < 0.5f }) > 200, "the splash's gold star is missing");
    }

    [Fact]
    public void Without_a_display_one_line_points_to_headless()
    {
        using ChildProcess game = Start(new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = "/" });
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("--headless", Assert.Single(game.Output.Split('\n')));
    }

    [Fact]
    public void A_data_folder_serves_one_instance_at_a_time_and_a_killed_one_blocks_nothing()
    {
        using (ChildProcess first = Start([], "--headless"))
        {
            first.WaitForLine("750 x 1334");
            using ChildProcess second = Start([], "--headless");
            Assert.NotEqual(0, second.WaitForExit());
            Assert.StartsWith("Another Stellvane is using", second.Output);
        }

        using ChildProcess third = Start([], "--headless");
        third.WaitForLine("750 x 1334");
        third.Signal("TERM");
        Assert.Equal(0, third.WaitForExit());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        _folder.Write("data", "a file is in the way");
        using ChildProcess game = Start([], "--headless");
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("cannot be written", Assert.Single(game.Output.Split('\n')));
    }

    [Fact]
    public void A_folder_that_is_no_package_is_refused()
    {
        File.Delete(_folder.PathOf($"package/assets/{BuiltIn.FileName}"));
        using ChildProcess game = Start([], "--headless");
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("is not a packed package", game.Output);
    }

    private ChildProcess Start(Dictionary<string, string?> environment, params string[] options) => new(
        Repository.Executable("Stellvane.Desktop"),
        ["--package", _folder.PathOf("package"), "--data", _folder.PathOf("data"), .. options],
        environment);
}

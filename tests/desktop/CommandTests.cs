/*
 * Starts the tool and the game as separate processes and judges them by their output, exit codes
 * and files. Run lets the tool prepare and start the game, while Pack, Tool with serve, and Play
 * go through the steps of a release one by one. All of them work in one temporary folder, and
 * Overlay puts a Lua main script there that prints lines starting with "script:". The tests wait
 * for such lines before they signal or check anything, since the processes run on their own clock.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Tools.Services;

namespace Desktop.Tests;

/// <summary>The run, pack and serve commands and the game they lead to, all as real processes.</summary>
public sealed class CommandTests : IDisposable
{
    /// <summary>
    /// Both handlers are set before the connection is opened, so that no event is missed. If the
    /// answer lacks "Haven", match gives nil, joining it to the text fails, and the line that the
    /// tests wait for is never printed.
    /// </summary>
    private const string LogIn = """
        local net = Game.Framework.GameNetMgr.Ins
        local host, port = Core.Global.GetValue("GAME_SERVER"):match("(.+):(%d+)")
        net.OnNetClientConnected = function() net:SendDirectGame(1001, "\10\3Ada", 1) end
        net.OnNetClientRecv = function(_, body, code) print("script: login " .. code .. " " .. body:match("Haven")) end
        net:ConnectGame(host, tonumber(port))
        """;

    private readonly TempFolder _folder = new();

    private string Data => _folder.PathOf("data");

    private string Release => _folder.PathOf("release");

    private string KeyFile => _folder.PathOf("key.pem");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Run_shows_the_current_content_whatever_used_the_data_folder_before()
    {
        using (ChildProcess first = Run(LogIn))
        {
            // The login also proves that the first game is up and holds the data folder before the
            // second run starts.
            Assert.Contains("login 0 Haven", first.WaitForLine("script:"));

            using ChildProcess second = Run("print('script: intruder')");
            Assert.Equal(1, second.WaitForExit());
            Assert.StartsWith("Another Stellvane is using", second.Output);
            Assert.Equal("RESOURCE_VERSION=1\n", File.ReadAllText($"{Data}/sample/cdn/res_version.iex"));

            first.Signal("TERM");
            Assert.Equal(0, first.WaitForExit());
        }

        // As a release of a much higher resource version leaves it.
        _folder.Write("data/LocalFile/Config/res_version.iex", "RESOURCE_VERSION=50");
        using ChildProcess again = Run("print('script: changed') Engine.App.Quit()");
        // The stored version 50 is far above the 1 of the sample, and still the new script has to
        // run.
        Assert.Contains("changed", again.WaitForLine("script:"));
        Assert.Equal(0, again.WaitForExit());
    }

    [Fact]
    public async Task The_game_does_not_outlive_a_killed_run()
    {
        using ChildProcess run = Run("");
        // The game must be up before the kill, or there would be no child that could outlive the
        // tool.
        run.WaitForLine("750 x 1334");

        // KILL cannot be handled, so the tool gets no chance to stop the game, which has to end by
        // itself. The wait below throws after 60 seconds.
        run.Signal("KILL");

        // The game shares the output, which so ends only when the game does.
        await Task.Run(run.WaitForExit).WaitAsync(TimeSpan.FromSeconds(60));
    }

    [Fact]
    public void No_decoder_outlives_a_killed_game()
    {
        // The movie gets a name of its own because Overlay replaces the boot movie with an empty
        // file.
        byte[] movie = File.ReadAllBytes(Repository.PathOf("content/Videos/vql_sdk_video.mp4"));
        _folder.Write("overlay/Videos/loop.mp4", movie);
        using ChildProcess run = Run("""
            local player = Engine.SceneObject('Screen'):AddComponent(Engine.VideoPlayer)
            player.loops = true
            player:Open(Engine.App.packagePath .. '/Videos/loop.mp4', true)
            Looper.Update:Add(function()
                if player.isPlaying and not told then told = true print('script: playing') end
            end)
            """);
        run.WaitForLine("script: playing");
        // Shows that a living decoder exists first, otherwise the check at the end would pass
        // without proving anything.
        Assert.Contains(ProcessesOf("ffmpeg"), id => !HasEnded(id));

        // Only the game is killed, not the tool that started it. Single fails unless exactly one
        // game works on this data folder.
        Process.GetProcessById(Assert.Single(ProcessesOf("Stellvane.Desktop"))).Kill();

        // A game that still ran would start a decoder for each pass of the loop.
        Assert.True(SpinWait.SpinUntil(() => ProcessesOf("ffmpeg").All(HasEnded), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Run_ends_with_the_exit_code_of_the_game()
    {
        using ChildProcess run = Run("", "--network", "pigeon");
        // The tool hands the bad network name on, and the exit code 1 comes back through it.
        Assert.Equal(1, run.WaitForExit());
        Assert.Contains("pigeon", run.Output);
    }

    /// <summary>
    /// The placeholder takes the path of the data folder. The finished line is split at spaces, so
    /// an argument in these cases cannot contain one.
    /// </summary>
    [Theory]
    [InlineData("run --data {0} --frames abc", "--frames takes a whole number of frames above 0, not 'abc'.")]
    [InlineData("run --data {0} --bogus", "Unrecognized command or argument '--bogus'.")]
    [InlineData("pack", "Option '--out' is required.")]
    public void A_mistake_on_the_command_line_gets_one_line_before_any_work(string line, string answer)
    {
        using ChildProcess tool = Tool(string.Format(line, Data).Split(' '));

        Assert.Equal(1, tool.WaitForExit());
        Assert.Equal($"stellvane: {answer} See ./stellvane help.", tool.Output.TrimEnd('\n'));
        // The data folder is made only once work starts, so its absence shows that the arguments
        // were checked first.
        Assert.False(Directory.Exists(Data));
    }

    [Fact]
    public void The_notch_option_reaches_the_screen_and_the_platform()
    {
        using ChildProcess run = Run(
            "print('script: ' .. Game.Sdk.QuillonSdkMgr.Ins:NotchScreen()) Engine.App.Quit()", "--notch", "90");
        // The 90 given on the command line comes back as the third part of the bridge's answer.
        Assert.Contains("True#0#90#0#0", run.WaitForLine("script:"));
        Assert.Equal(0, run.WaitForExit());
    }

    [Fact]
    public void A_package_finds_what_serve_runs_for_it()
    {
        // The settings go into the overlay before Pack runs, since Pack takes its files from the
        // same folder. The game then finds both addresses in its package, and serve gets no port
        // options.
        _folder.Write("overlay/Datas/app.iex", File.ReadAllText(Repository.PathOf("content/Datas/app.iex"))
            + $"\nUPDATE_URL=http://127.0.0.1:{FreePort()}/cdn\nGAME_SERVER=127.0.0.1:{FreePort()}");
        Pack(LogIn);
        using ChildProcess serve = Tool("serve", Release);
        // The game starts only after this line, when the services can be reached.
        serve.WaitForLine("Serving");

        using ChildProcess game = Play($"{Release}/package");
        Assert.Contains("login 0 Haven", game.WaitForLine("script:"));

        serve.Signal("TERM");
        Assert.Equal(0, serve.WaitForExit());
    }

    [Fact]
    public void Two_packs_given_ports_of_their_own_are_served_side_by_side_and_each_reaches_its_own_game()
    {
        // The blank first line matters: LogIn has no line break at its end, and this one keeps the
        // two statements apart.
        const string LogInAndTell = LogIn + """

            print("script: game at " .. Core.Global.GetValue("GAME_SERVER"))
            """;
        // Options and values alternate, and the code below relies on the places: 1 is the content
        // address, 3 the update address and 5 the game server.
        string[] Ports() =>
        [
            "--cdn-url", $"http://127.0.0.1:{FreePort()}/", "--update-url", $"http://127.0.0.1:{FreePort()}/",
            "--game-server", $"127.0.0.1:{FreePort()}",
        ];
        (string Folder, string[] Ports)[] packs = [(_folder.PathOf("first"), Ports()), (Release, Ports())];
        Pack(LogInAndTell, packs[0].Ports);
        // Pack writes to the same release folder each time, so the first pack is moved away before
        // the second is made.
        Directory.Move(Release, packs[0].Folder);
        Pack(LogInAndTell, packs[1].Ports);

        ChildProcess[] served =
        [
            .. packs.Select(pack => Tool(
                "serve", pack.Folder,
                "--update-port", new Uri(pack.Ports[3]).Port.ToString(CultureInfo.InvariantCulture),
                "--game-port", pack.Ports[5].Split(':')[1])),
        ];
        // The processes sit in an array, where a using declaration cannot reach them, so the
        // finally block disposes them when a check fails as well.
        try
        {
            foreach ((ChildProcess serve, (string folder, string[] ports)) in served.Zip(packs))
            {
                // The content address is reported with its closing slash, the update address
                // without it.
                Assert.Equal(
                    $"Serving {folder} at {ports[1]}, its update service at {ports[3].TrimEnd('/')}, "
                    + $"and the game at {ports[5]}",
                    serve.WaitForLine("Serving"));
                Assert.DoesNotContain("warning", serve.Output);
            }
            // Each game gets a data folder of its own beside its pack, so neither meets the files
            // or the lock of the other.
            foreach ((string folder, string[] ports) in packs)
            {
                using ChildProcess game = Play($"{folder}/package", $"{folder}-data");
                Assert.Contains($"game at {ports[5]}", game.WaitForLine("script: game at"));
                Assert.Contains("login 0 Haven", game.WaitForLine("script: login"));
                // Shows that the game asked the update service of its own pack and not that of the
                // neighbour.
                Assert.Contains($"_DownloadChannelInfo:{ports[3]}api/game_update/info?", game.Output);
            }
        }
        finally
        {
            foreach (ChildProcess serve in served)
                serve.Dispose();
        }
    }

    [Fact]
    public void Serve_refuses_a_port_that_the_pack_does_not_name_or_that_it_cannot_have_to_itself()
    {
        int update = FreePort(), game = FreePort();
        Pack(LogIn, "--cdn-url", $"http://127.0.0.1:{FreePort()}/", "--update-url", $"http://127.0.0.1:{update}/",
            "--game-server", $"127.0.0.1:{game}");
        // Occupies the game port for the rest of the test, for the last refusal and for the
        // warning after it.
        using var holder = new TcpListener(IPAddress.Loopback, game);
        holder.Start();

        // The first two cases ask for a port one above the packed one, which the answer must name
        // along with the ways out. The third asks for the packed port, which is right but taken,
        // and a port that was asked for explicitly must be had.
        foreach ((string[] ports, string answer) in new (string[], string)[]
        {
            (["--game-port", $"{game + 1}"], $"--game-port {game + 1} disagrees with the pack in {Release}, whose game "
                + $"server is on port {game}: leave --game-port out, or pack it again with --game-server "
                + $"127.0.0.1:{game + 1}."),
            (["--update-port", $"{update + 1}"], $"whose update service is on port {update}: leave --update-port out, "
                + $"or pack it again with --update-url http://127.0.0.1:{update + 1}/."),
            (["--game-port", $"{game}"], $"The game server cannot listen on port {game}"),
        })
        {
            using ChildProcess serve = Tool(["serve", Release, .. ports]);
            Assert.Equal(1, serve.WaitForExit());
            Assert.Contains(answer, serve.Output);
            Assert.DoesNotContain("Serving", serve.Output);
        }

        // Unasked, it serves what it can, and says what it cannot.
        using ChildProcess sharing = Tool("serve", Release);
        // With no port option the same taken port costs only a warning, and the rest is served.
        Assert.EndsWith("and no game server of its own", sharing.WaitForLine("Serving"));
        Assert.Contains($"warning: port {game} is taken", sharing.Output);
        sharing.Signal("TERM");
        Assert.Equal(0, sharing.WaitForExit());
    }

    [Fact]
    public void A_package_takes_new_scripts_and_a_new_package_from_a_static_server()
    {
        // Port 0 lets the system choose, so the address is known only now and goes into each pack
        // below. The server answers from the release's cdn folder, where the later packs put their
        // files.
        using var server = new WebServer(0, new Cdn($"{Release}/cdn").Answer);
        string url = $"http://127.0.0.1:{server.Port}/", shipped = _folder.PathOf("shipped");
        Pack("print('script: first')", "--cdn-url", url);
        // This copy plays the installed game. Moved out of the release folder, it is not touched
        // by the later packs.
        Directory.Move($"{Release}/package", shipped);

        // A script asks for the package, which spares a click on the box that the version check would show.
        Pack("print('script: ' .. Engine.App.version)", "--cdn-url", url, "--app-version", "1.1.0");
        // The 1.1.0 package waits outside while the next pack writes the release folder, then
        // returns under the name that the script asks for.
        File.Move($"{Release}/cdn/stellvane-1.1.0.apk", _folder.PathOf("next.apk"));
        Pack($"GameUtilMgr.Ins:ForceDownloadApkAndInstall('{url}next.apk', 1)", "--cdn-url", url, "--res-version", "2");
        File.Move(_folder.PathOf("next.apk"), $"{Release}/cdn/next.apk");
        using (ChildProcess old = Play(shipped))
        {
            // The shipped script only prints "first", so this line also proves that the game took
            // the newer script from the server.
            old.WaitForLine("Version 1.1.0 is installed");
            Assert.Equal(0, old.WaitForExit());
        }

        Pack("print('script: new on ' .. Engine.App.version)", "--cdn-url", url, "--app-version", "1.1.0");
        using ChildProcess updated = Play(shipped);
        // One line proves both halves: the text comes from the latest script, the 1.1.0 from the
        // installed package.
        Assert.Contains("new on 1.1.0", updated.WaitForLine("script:"));
    }

    /// <summary>The programs of that name that work on this test's data folder.</summary>
    private int[] ProcessesOf(string program) =>
    [
        .. from folder in Directory.GetDirectories("/proc")
           let id = int.TryParse(Path.GetFileName(folder), out int number) ? number : 0
           where id > 0 && CommandLine(id) is var line && line.Contains(program) && line.Contains(Data)
           select id,
    ];

    /// <summary>
    /// A process may end between the listing and this read. It then gives an empty command line,
    /// which matches no program name.
    /// </summary>
    private static string CommandLine(int id)
    {
        try
        {
            return File.ReadAllText($"/proc/{id}/cmdline");
        }
        catch (IOException)
        {
            return "";
        }
    }

    // Nobody may be left to reap an orphan, which then lingers as a zombie.
    private static bool HasEnded(int id)
    {
        try
        {
            string status = File.ReadAllText($"/proc/{id}/stat");
            // The state follows the program name, which stands in brackets and may hold spaces or
            // brackets itself, hence the search for the last one. In "42 (ffmpeg) Z 1" the text
            // from two places further on is "Z 1".
            return status[(status.LastIndexOf(')') + 2)..].StartsWith('Z');
        }
        catch (IOException)
        {
            // A process whose entry is gone has ended and been reaped.
            return true;
        }
    }

    private static ChildProcess Tool(params string[] arguments) =>
        new(Repository.Executable("Stellvane.Tools"), arguments);

    /// <summary>
    /// Binding to port 0 makes the system pick an unused port. The listener closes on return, so
    /// that the process given the number can bind to it.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>
    /// Each call overwrites the main script of the one overlay folder and leaves other files in it
    /// alone, which is how tests add settings or a movie beforehand.
    /// </summary>
    private string Overlay(string mainScript)
    {
        _folder.Write("overlay/lua/Main.lua", mainScript);
        // The boot passes over a movie that cannot be played, which saves its length.
        _folder.Write("overlay/Videos/vql_sdk_video.mp4", "");
        return _folder.PathOf("overlay");
    }

    private ChildProcess Run(string mainScript, params string[] options) =>
        Tool(["run", "--headless", "--data", Data, "--overlay", Overlay(mainScript), .. options]);

    /// <summary>
    /// Starts the game without the tool, on a package that is already there. Games that run without
    /// a folder of their own share the test's data folder, and so what an earlier one stored.
    /// </summary>
    private ChildProcess Play(string package, string? data = null) =>
        new(Repository.Executable("Stellvane.Desktop"), ["--headless", "--data", data ?? Data, "--package", package]);

    /// <summary>
    /// The output folder and the key path are the same for each pack of a test, so a later package
    /// is signed with the same key as the one it replaces.
    /// </summary>
    private void Pack(string mainScript, params string[] options) => ChildProcess.Run(
        Repository.Executable("Stellvane.Tools"),
        ["pack", "--out", Release, "--overlay", Overlay(mainScript), "--signing-key", KeyFile, .. options]);
}

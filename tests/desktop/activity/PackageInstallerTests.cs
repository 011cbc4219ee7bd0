/*
 * Checks how signed packages are installed beside a shipped one and which of them the next start
 * runs. Files builds the contents of a minimal package, AppPackage.Sign turns them into bytes, and
 * the Install helper stores these and hands their path to the installer along with the running
 * package. Choose then gives the folder to start from. The refusal tests compare a listing of the
 * data folder before and after, to show that nothing was left behind.
 */
using System.Security.Cryptography;
using System.Text;
using Core;

namespace Desktop.Tests;

public sealed class PackageInstallerTests : IDisposable
{
    /// <summary>
    /// One key for the whole class, so that packages from different calls of Files count as the
    /// same publisher's.
    /// </summary>
    private static readonly RSA Publisher = RSA.Create(2048);

    private readonly TempFolder _folder = new();
    private readonly PackageInstaller _installer;
    private readonly string _shipped;

    public PackageInstallerTests()
    {
        (_installer, _shipped) = (new PackageInstaller(_folder.PathOf("data")), _folder.PathOf("shipped"));
        // The shipped package lies unpacked in its folder, at 1.0.0, the lowest version used here.
        foreach ((string path, byte[] bytes) in Files("1.0.0"))
            _folder.Write($"shipped/{path}", bytes);
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_next_start_runs_the_last_installation_until_a_newer_package_is_shipped()
    {
        Install(AppPackage.Sign(Files("1.1.0"), Publisher), _shipped);
        string first = _installer.Choose(_shipped);
        Install(AppPackage.Sign(Files("1.10.0"), Publisher), first);
        // Installing 1.10.0 must leave the folder of the running 1.1.0 in place, as the program
        // still reads from it.
        Assert.Equal(new Version(1, 1, 0), AppPackage.ReadVersion(first));
        // A folder as a broken-off installation might leave it. Its version is the highest, yet it
        // must not be chosen.
        _folder.Write("data/Installed/interrupted/version.txt", "9.0.0");

        string second = _installer.Choose(_shipped);
        Assert.Equal(new Version(1, 10, 0), AppPackage.ReadVersion(second));
        // Choose has also cleared away 1.1.0 and the interrupted folder.
        Assert.Equal([second], Directory.GetDirectories(_folder.PathOf("data/Installed")));

        // 2.0.0 is above the installed 1.10.0, so the shipped package wins again.
        _folder.Write("shipped/version.txt", "2.0.0");
        Assert.Equal(_shipped, _installer.Choose(_shipped));
    }

    [Fact]
    public void An_installation_makes_the_next_start_extract_whatever_the_resource_version()
    {
        // The file is gone as soon as Install returns, without waiting for the next start.
        string extracted = _folder.Write("data/LocalFile/Config/res_version.iex", "RESOURCE_VERSION=50");
        Install(AppPackage.Sign(Files("1.1.0"), Publisher), _shipped);
        Assert.False(File.Exists(extracted));
    }

    [Theory]
    [InlineData("changed")]
    [InlineData("cut")]
    [InlineData("empty")]
    [InlineData("foreign")]
    [InlineData("older")]
    [InlineData("versionless")]
    [InlineData("climbing")]
    [InlineData("rooted")]
    public void A_faulty_package_changes_nothing(string fault)
    {
        // With 1.1.0 running, the "older" package at 1.0.5 is above the shipped 1.0.0 but below
        // the running version, so it is the running one that counts.
        Install(AppPackage.Sign(Files("1.1.0"), Publisher), _shipped);
        string running = _installer.Choose(_shipped);
        byte[] good = AppPackage.Sign(Files("1.2.0"), Publisher);
        // Apart from "changed", "cut" and "empty", the packages are properly signed, so each has
        // to fail for its contents or its key. "rooted" takes the last arm, with an absolute path
        // as the entry's name.
        byte[] package = fault switch
        {
            // A byte of the first entry's time, which no zip reader would mind.
            "changed" => [.. good[..10], (byte)(good[10] ^ 1), .. good[11..]],
            "cut" => good[..^1],
            "empty" => [],
            "foreign" => AppPackage.Sign(Files("1.2.0"), RSA.Create(2048)),
            "older" => AppPackage.Sign(Files("1.0.5"), Publisher),
            "versionless" => AppPackage.Sign(Files("soon"), Publisher),
            "climbing" => AppPackage.Sign([.. Files("1.2.0"), ("../../escaped", [1])], Publisher),
            _ => AppPackage.Sign([.. Files("1.2.0"), (_folder.PathOf("data/escaped"), [1])], Publisher),
        };
        // A successful installation deletes this file, so a refused one must be seen to keep it.
        _folder.Write("data/LocalFile/Config/res_version.iex", "RESOURCE_VERSION=1");
        string[] before = DataEntries();

        Assert.Throws<RefusalException>(() => Install(package, running));

        Assert.Equal(before, DataEntries());
        Assert.Equal(running, _installer.Choose(_shipped));
    }

    /// <summary>
    /// A pipe or a device in place of the package is refused at once: its reading would wait for good or fill the
    /// memory. Should it wait all the same, a writer comes after 5 s, and each second then, so that the case fails.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    public void A_pipe_or_a_device_in_place_of_the_package_is_refused_without_reading_it(string file)
    {
        string path = _folder.PathOf(file);
        if (file == "pipe")
            ChildProcess.Run("mkfifo", [path]);
        else
            path = file;
        // Nothing has been installed yet in this test, and listing a folder that does not exist
        // would throw.
        Directory.CreateDirectory(_folder.PathOf("data"));
        string[] before = DataEntries();
        var reading = System.Diagnostics.Stopwatch.StartNew();
        using (new Timer(_ => File.WriteAllText(path, ""), null, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(1)))
        {
            // Calls the installer directly, as the helper would write an ordinary file.
            var refusal = Assert.Throws<RefusalException>(() => _installer.Install(path, _shipped));
            Assert.Contains("not a stored file", refusal.Message);
        }
        // The bound lies below the timer's 5 s, so a refusal that came only through the late
        // writer fails here.
        Assert.InRange(reading.Elapsed.TotalSeconds, 0, 4);
        Assert.Equal(before, DataEntries());
    }

    private static (string, byte[])[] Files(string version) =>
    [
        ("version.txt", Encoding.UTF8.GetBytes(version)),
        ("assets/Datas/app.iex", Encoding.UTF8.GetBytes($"PACKAGE_PUBLIC_KEY={AppPackage.PublicKeyOf(Publisher)}")),
    ];

    /// <summary>
    /// The package is stored outside the data folder, so it does not show in DataEntries.
    /// </summary>
    private void Install(byte[] package, string running) =>
        _installer.Install(_folder.Write("new.apk", package), running);

    /// <summary>
    /// Sorted, because the file system promises no order and the lists are compared item by item.
    /// </summary>
    private string[] DataEntries() =>
        [.. Directory.GetFileSystemEntries(_folder.PathOf("data"), "*", SearchOption.AllDirectories).Order()];
}

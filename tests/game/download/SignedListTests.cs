/*
 * Checks that the client uses a CDN file list only when the publisher's statement vouches for it.
 * The tests ship a game, publish an update, then spoil something on the CDN or leave the key out
 * of the package, and play. A refused list must leave the installed version running, while a
 * forged file under an honest list must stop at the download box. The spoiling has to follow
 * Publish, which writes the CDN's files anew.
 */
using System.Security.Cryptography;
using Core;
using static Game.Tests.SmallGame;

namespace Game.Tests;

/// <summary>Only what the publisher signed is used of the CDN's file list, and only the files that it names.</summary>
public sealed class SignedListTests : IDisposable
{
    private const string A = "android/a.txt";
    private const string Refused = "The CDN's file list is refused";

    private static readonly Dictionary<string, Action<TestBoot>> Forgeries = new()
    {
        ["a row added"] = boot => File.AppendAllText(boot.OnCdn(List), "luapath/evil.ab,1234,1,2\n"),
        ["a digest changed"] = boot => File.WriteAllText(
            boot.OnCdn(List), File.ReadAllText(boot.OnCdn(List)).Replace($"{A},", $"{A.Replace('a', 'b')},")),
        ["a truncated signature"] = boot =>
            File.WriteAllText(boot.OnCdn(Statement), File.ReadAllText(boot.OnCdn(Statement))[..100]),
        ["a signature of another key"] = boot =>
        {
            using var other = RSA.Create(3072);
            boot.SignList(other);
        },
        ["no signature"] = boot => File.Delete(boot.OnCdn(Statement)),
        ["a signature that is no text"] = boot => File.WriteAllBytes(boot.OnCdn(Statement), [0, 0xff, 0x41]),
    };

    private readonly TestBoot _boot = NewGame();

    public static TheoryData<string> Names => [.. Forgeries.Keys];

    public void Dispose() => _boot.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_list_that_the_publisher_did_not_sign_is_one_that_never_came(string forgery)
    {
        _boot.Ship();
        _boot.Write("assets/a.txt", "new");
        _boot.Publish();
        Forgeries[forgery](_boot);

        _boot.Play();
        AssertInstalledVersionPlays();

        // Publishing again replaces the forged list and statement, so the same client, which kept
        // nothing of the forgery, now takes the update.
        _boot.Publish();
        _boot.Play();
        Assert.Equal(("new", _boot.ResVersion), (AssetText("a.txt"), StoredVersion));
        _boot.AssertClientIsCurrent();
    }

    [Fact]
    public void A_package_without_a_key_takes_no_update()
    {
        _boot.Ship(signs: false);
        _boot.Write("assets/a.txt", "new");
        _boot.Publish();
        _boot.Play();
        AssertInstalledVersionPlays();
        Assert.Contains("the package holds no key", Assert.Single(_boot.Errors));
    }

    /// <summary>
    /// The list stays honest here and only the bundle's bytes change. They match the short digest,
    /// so a check of that digest alone would let them through.
    /// </summary>
    [Fact]
    public void A_file_forged_to_the_listed_short_digest_is_refused()
    {
        _boot.Ship();
        _boot.Write("assets/a.txt", "new");
        _boot.Publish();
        string stored = _boot.Rows.Single(row => row.Path == A).Stored;
        byte[] real = File.ReadAllBytes(_boot.OnCdn(stored));
        File.WriteAllBytes(_boot.OnCdn(stored), SameShortDigest(real));

        _boot.Start().ExpectQuestion("Login.Ziyuan16");
        Assert.False(File.Exists(_boot.Local(stored)));
        Assert.Equal(0, StoredVersion);

        // With the real bytes back, agreeing to the box retries the download within the same run.
        File.WriteAllBytes(_boot.OnCdn(stored), real);
        _boot.Agree().PlayOn();
        Assert.Equal("new", AssetText("a.txt"));
    }

    /// <summary>Other bytes of the same length whose short digest is the same.</summary>
    private static byte[] SameShortDigest(byte[] original)
    {
        string digest = Md5Tools.GetAssetDigest(original);
        byte[] forged = (byte[])original.Clone();
        // The counter overwrites the last four bytes, so the original needs at least that many. A
        // digest of four hex digits has 65,536 values, so a match takes about that many attempts
        // on average.
        for (int attempt = 0; ; attempt++)
        {
            BitConverter.TryWriteBytes(forged.AsSpan(^4), attempt);
            if (!forged.AsSpan().SequenceEqual(original) && Md5Tools.GetAssetDigest(forged) == digest)
                return forged;
        }
    }

    /// <summary>Nothing of the new list was written, nothing of it fetched, and one line says why.</summary>
    private void AssertInstalledVersionPlays()
    {
        Assert.Equal(("old", 0), (AssetText("a.txt"), StoredVersion));
        Assert.False(File.Exists(_boot.Local(Core.PathTools.RemoteUpdateFileListName)));
        // Fetched leaves out the list, the statement and the version file, which may be requested
        // before the refusal.
        Assert.Empty(_boot.Fetched);
        Assert.Single(_boot.Errors, error => error.Contains(Refused));
    }
}

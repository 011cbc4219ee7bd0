/*
 * Runs the local web services on a temporary folder and checks them over HTTP: the CDN with its
 * ranges and limits, and the update service with its signed requests. The constructor starts the
 * services before a test has written any file, so they have to look at the folder when a request
 * comes in. Files for the CDN go under "cdn" in that folder, either written by the test or put
 * there by Packer.Pack.
 */
using System.Net;
using System.Net.Http;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Tools.Packing;
using Tools.Services;

namespace Tools.Tests;

public sealed class WebServiceTests : IDisposable
{
    private const string Query = "channel_flag=Shop&channel_id=17&project_id=12345&time=1700000000";

    private readonly TempFolder _folder = new();
    private readonly LocalServices _services;
    /// <summary>
    /// Without this setting a proxy of the machine could take the requests meant for the loopback
    /// address.
    /// </summary>
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });

    public WebServiceTests()
    {
        // Port 0 lets the system choose a free one, so tests can run side by side. CdnUrl then
        // tells the real port, which is why the client gets its address from there.
        _services = new LocalServices(_folder.Root, new Uri("http://127.0.0.1:0/games/stellvane/"));
        _client.BaseAddress = new Uri(_services.CdnUrl);
    }

    public void Dispose()
    {
        _client.Dispose();
        _services.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The file has ten bytes, 0 to 9. "bytes=4-" gives the last six, and "bytes=10-" starts behind
    /// the end and gets 416. A folder is not served. The path with a leading slash replaces the
    /// whole base path, so it misses /games/stellvane/ and gets 404.
    /// </summary>
    [Theory]
    [InlineData("android/a@1f0c?v=3", null, 200, "0123456789")]
    [InlineData("android/a@1f0c", "bytes=4-", 206, "456789")]
    [InlineData("android/a@1f0c", "bytes=2-3", 206, "23")]
    [InlineData("android/a@1f0c", "bytes=10-", 416, "")]
    [InlineData("Datas/%E6%98%9F%20map.csv", null, 200, "")]
    [InlineData("android", null, 404, "")]
    [InlineData("android/b@1f0c", null, 404, "")]
    [InlineData("/android/a@1f0c", null, 404, "")]
    public async Task The_CDN_serves_files_and_ranges(string path, string? range, int status, string body)
    {
        _folder.Write("cdn/android/a@1f0c", "0123456789");
        _folder.Write("cdn/Datas/星 map.csv", "");
        _client.DefaultRequestHeaders.Range = range is null ? null : RangeHeaderValue.Parse(range);

        using HttpResponseMessage answer = await _client.GetAsync(path);

        Assert.Equal((status, body), ((int)answer.StatusCode, await answer.Content.ReadAsStringAsync()));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("%2e%2e/secret")]
    [InlineData("..%2fsecret")]
    [InlineData("..\\secret")]
    public void No_path_leads_out_of_the_CDN_folder(string path)
    {
        _folder.Write("cdn/public", "");
        // The file really exists beside the cdn folder, so a 404 cannot come from a missing file.
        _folder.Write("secret", "hidden");

        // By hand, because a client library would tidy the path.
        using var link = new TcpClient(LocalServices.Host, _client.BaseAddress!.Port);
        // With HTTP/1.0 the server closes the connection after its answer, and ReadToEnd below
        // relies on that to return.
        link.GetStream().Write(Encoding.ASCII.GetBytes($"GET /games/stellvane/{path} HTTP/1.0\r\n\r\n"));

        Assert.StartsWith("HTTP/1.1 404", new StreamReader(link.GetStream()).ReadToEnd());
    }

    /// <summary>
    /// The signature covers the parameters followed by the application key, here "cafe". The
    /// refused rows have a wrong key, a query changed after signing, another project and no
    /// signature. The fourth row shows that a parameter without a value is left out of the signed
    /// text.
    /// </summary>
    [Theory]
    [InlineData(Query, Query + "cafe", true)]
    [InlineData(Query, Query + "beef", false)]
    [InlineData(Query + "1", Query + "cafe", false)]
    [InlineData("channel_flag=&project_id=12345", "project_id=12345cafe", true)]
    [InlineData("project_id=54321", "project_id=54321cafe", false)]
    [InlineData(Query, null, false)]
    public async Task The_update_service_answers_only_a_signed_request_for_its_project(
        string query, string? signedText, bool isAnswered)
    {
        _folder.Write("content/Datas/app.iex", "TORMEL_PROJECT_ID=12345\nTORMEL_APPKEY=cafe");
        _folder.Write("content/Datas/channel.iex", "id\tname\tflag\tcdn\n2\tStore\tstore\t-\n17\tOwn\tshop\t-\n");
        _folder.Write("content/lua/Main.lua", "");
        // Configure fits the options to the running services, and the output goes to their folder,
        // where they find the channels and the key.
        Packer.Pack(_services.Configure(
            new PackOptions { Sources = [_folder.PathOf("content")], Output = _folder.Root, AppVersion = "1.2" }));
        // The text is lower-cased before hashing, so "Shop" is signed as "shop" although the query
        // keeps its capital.
        if (signedText is not null)
            query += "&sign=" + Convert.ToHexStringLower(
                MD5.HashData(Encoding.UTF8.GetBytes(signedText.ToLowerInvariant())));

        using HttpResponseMessage answer = await _client.GetAsync($"api/game_update/info?{query}");

        // A refusal is JSON with a "data" object as well, just without "config", which leaves null
        // for the comparison below.
        JsonNode? config = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["data"]!["config"];
        Assert.Equal(isAnswered ? HttpStatusCode.OK : HttpStatusCode.Forbidden, answer.StatusCode);
        // An answer lists both channels of channel.iex, not just the 17 that was asked for, and
        // the version 1.2 is told in three parts.
        Assert.Equal(
            isAnswered ? ["2 1.2.0", "17 1.2.0"] : null,
            config?.AsArray().Select(channel => $"{channel!["channel_id"]} {channel["version"]}"));
    }
}

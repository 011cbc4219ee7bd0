using System.Text.Json;
using Core;

namespace Tools.Packing;

/// <summary>
/// The answer of the update-information service. It lies in the CDN tree at the address that the shell asks, so a
/// static web server can stand in for the service.
/// </summary>
internal static class UpdateInformation
{
    public const string Path = "api/game_update/info";

    /// <summary>The update type by which the shell downloads and installs a package itself.</summary>
    public const int InApplication = 1;

    private const string ChannelTable = $"{DataFiles.Folder}channel.iex";

    /// <summary>Every channel of the table requires the packed version, if there is a package to be had.</summary>
    public static byte[] Write(ContentFiles content, Version version, string? packageUrl)
    {
        var table = new TableTool();
        table.OpenFromMemory(content.Find(ChannelTable)?.Read() ?? []);
        if (table.GetRecordsNum() > 0 && table.GetFieldsNum() < 4)
            throw new PackException($"{content.Find(ChannelTable)}: needs an id, a name, a flag and a CDN address.");

        var config = Enumerable.Range(1, table.GetRecordsNum()).Select(row => new
        {
            channel_id = table.GetValue(row, 0),
            channel_name = table.GetValue(row, 1),
            channel_flag = table.GetValue(row, 2),
            // The shell reads a version of two parts as 0.
            version = $"{version.Major}.{version.Minor}.{Math.Max(version.Build, 0)}",
            is_force = packageUrl is null ? 0 : 1,
            url = packageUrl ?? "",
            update_type = InApplication,
        });
        return JsonSerializer.SerializeToUtf8Bytes(new { code = 0, msg = "ok", data = new { config } });
    }
}

using System.Collections;
using System.Security.Cryptography;
using System.Text;
using Core;
using Microsoft.AspNetCore.Http;
using Tools.Packing;

namespace Tools.Services;

/// <summary>
/// Tells a client which package its channel requires, if it names the package's project and signs with the package's
/// key. The answer itself is the packer's.
/// </summary>
public sealed class UpdateService(string packageFolder, Cdn cdn)
{
    public const string Path = $"/{UpdateInformation.Path}";

    public Task Answer(HttpContext context)
    {
        if (FaultOf(context.Request.Query) is not { } msg)
            return cdn.Send(context, Path, "application/json");

        const int code = StatusCodes.Status403Forbidden;
        return Results.Json(new { code, msg, data = new { config = (object?)null } }, statusCode: code)
            .ExecuteAsync(context);
    }

    private string? FaultOf(IQueryCollection query)
    {
        // Read each time, since a new pack may have changed them.
        IniTool settings = AppPackage.ReadSettings(packageFolder);
        string key = settings.ReadValue(AppSettings.RequestSigningKey, "");
        if (key == "")
            return "The package has no signing key.";

        var parameters = new Hashtable(query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()));
        Md5Tools.SignParamString(ref parameters, key);
        if (!CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes((string)parameters["sign"]!), Encoding.UTF8.GetBytes(query["sign"].ToString())))
            return "The signature is wrong.";
        return query["project_id"] == settings.ReadValue(AppSettings.ProjectKey, "") ? null : "The project is unknown.";
    }
}

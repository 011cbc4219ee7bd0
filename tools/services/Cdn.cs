using Microsoft.AspNetCore.Http;

namespace Tools.Services;

/// <summary>Serves the files of a folder, whole or in ranges. The folder may be packed again meanwhile.</summary>
public sealed class Cdn(string folder)
{
    private readonly string _root = Path.GetFullPath(folder + Path.DirectorySeparatorChar);

    public Task Answer(HttpContext context) => Send(context, context.Request.Path, "application/octet-stream");

    public Task Send(HttpContext context, PathString path, string contentType)
    {
        IResult result;
        if (!HttpMethods.IsGet(context.Request.Method) && !HttpMethods.IsHead(context.Request.Method))
            result = Results.StatusCode(StatusCodes.Status405MethodNotAllowed);
        else if (Open(path) is { } file)
            result = Results.Stream(file, contentType, enableRangeProcessing: true);
        else
            result = Results.NotFound();
        return result.ExecuteAsync(context);
    }

    // Length and bytes come from one open file, so they agree even if a pack renames another over it.
    private FileStream? Open(PathString path)
    {
        try
        {
            string file = Path.GetFullPath(Path.Join(_root, path.Value));
            return file.StartsWith(_root, StringComparison.Ordinal)
                ? new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}

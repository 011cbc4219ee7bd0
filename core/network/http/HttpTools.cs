using System.Net;

namespace Core;

/// <summary>The limits of the HTTP clients, and three requests that block the calling thread and never throw.</summary>
public static class HttpTools
{
    public const int DefaultTimeout = 5000;
    public const int ReadWriteTimeout = 10000;
    public const int MaxRetryNumber = 1;
    public const int SpeedTooSlow = 256;
    public const int BufferLength = 1024;

    public static readonly byte[] ZeroLengthBytes = [];

    public static bool IsExist(string? url) => Probe(url, isHead: true) != null;

    /// <summary>The stated length of the body, which is not read; -1 without one or without status 200.</summary>
    public static long GetFileContentLength(string? url) => Probe(url, isHead: false) ?? -1;

    /// <summary>
    /// Downloads to a file that must not exist yet, or with <paramref name="unZip"/> unpacks the download over the
    /// file, and then calls back. A failure is logged and leaves the path as it was.
    /// </summary>
    public static void HttpGet(string? downloadPath, string dstPath, Action? callBack, bool unZip)
    {
        DebugLogger.Log("downloadPath : {0}  dstPath : {1}", downloadPath, dstPath);
        if (!HttpTransfer.IsHttp(downloadPath))
            return;

        using var abort = new CancellationTokenSource();
        using var transfer =
            new HttpTransfer(new() { Url = downloadPath, MaxLength = TransferLimits.LargeFile }, abort.Token);
        try
        {
            Save(transfer, abort, dstPath, unZip);
            callBack?.Invoke();
        }
        catch (Exception ex)
        {
            transfer.LogFailure(ex);
        }
    }

    /// <summary>Works beside the target, so that not even a crash leaves half a file in its place.</summary>
    private static void Save(HttpTransfer transfer, CancellationTokenSource abort, string dstPath, bool unZip)
    {
        if (!unZip && File.Exists(dstPath))
            throw new IOException($"The file '{dstPath}' already exists.");

        FileTools.Makedirs(Path.GetDirectoryName(dstPath));
        string received = dstPath + ".download", unpacked = dstPath + ".unzip";
        try
        {
            using (var file = File.Create(received))
                HeldUp.Wait(transfer.Download(file), abort);

            if (!unZip)
                File.Move(received, dstPath);
            else if (LibZipHelper.DecompressSingle(received, unpacked) && File.Exists(unpacked))
                FileTools.Overwrite(unpacked, dstPath);
        }
        finally
        {
            FileTools.DeleteSafely(received);
            FileTools.DeleteSafely(unpacked);
        }
    }

    /// <summary>The content length of an answer with status 200, or null.</summary>
    private static long? Probe(string? url, bool isHead)
    {
        using var abort = new CancellationTokenSource();
        using var transfer = new HttpTransfer(new() { Url = url }, abort.Token) { IsHead = isHead };
        try
        {
            HeldUp.Wait(transfer.Open(), abort);
            return transfer.Status == HttpStatusCode.OK ? transfer.ContentLength : null;
        }
        catch (Exception)
        {
            return null;
        }
    }
}

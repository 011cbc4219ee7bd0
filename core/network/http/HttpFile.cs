using Core.Pool;

namespace Core;

/// <summary>
/// Downloads to a file. The bytes go to the target's path plus ".temp", which outlives a failure so that any later
/// download to that target resumes it, and which replaces the target when whole. A body that breaks a bound leaves no
/// such file. One download per target at a time.
/// </summary>
public sealed class HttpFile : HttpBase
{
    private Action<HttpFile>? _handler;

    public static HttpFile TryDownload(HttpClientArgument argument, string savePath, Action<HttpFile>? handler)
    {
        var file = ClassObjPool<HttpFile>.Get();
        file.SetArgument(argument, savePath, handler);
        return file;
    }

    public void SetArgument(HttpClientArgument argument, string savePath, Action<HttpFile>? handler)
    {
        RequireIdle();
        _handler = handler;
        Start(argument, transfer => Download(transfer, savePath, argument.ThreadCheck));
    }

    public override void OnRelease()
    {
        base.OnRelease();
        _handler = null;
    }

    private protected override void Notify() =>
        CallbackTools.Handle(ref _handler, this, "[HttpFile:_OnExitDownload()]");

    private static async Task Download(HttpTransfer transfer, string savePath, Func<string, string?>? check)
    {
        ArgumentException.ThrowIfNullOrEmpty(savePath);
        string tempPath = savePath + ".temp";
        FileTools.Makedirs(Path.GetDirectoryName(tempPath));
        try
        {
            using (var file = new FileStream(tempPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite, 0))
                await transfer.Resume(file);
        }
        catch (TransferRefusedException)
        {
            // What it holds broke a bound, so no later download may resume it.
            FileTools.DeleteSafely(tempPath);
            throw;
        }
        FileTools.Overwrite(tempPath, savePath);
        if (check?.Invoke(savePath) is { } fault)
        {
            FileTools.DeleteSafely(savePath);
            throw new InvalidDataException(fault);
        }
    }
}

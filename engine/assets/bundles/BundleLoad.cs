namespace Engine;

/// <summary>A bundle being decoded on another thread. One that nobody polls to its end is never loaded.</summary>
public sealed class BundleLoad : IOperation
{
    private Task<BundleFile>? _decoding;
    private Bundle? _bundle;

    internal BundleLoad(byte[] bytes) => _decoding = Task.Run(() =>
    {
        var file = BundleFile.Read(bytes);
        foreach (BundleEntry entry in file.Entries)
            entry.DecodeAhead();
        return file;
    });

    public bool IsDone
    {
        get
        {
            if (_decoding is { IsCompleted: true } finished)
                (_bundle, _decoding) = (Bundle.Open(finished.Result), null);
            return _decoding is null;
        }
    }

    /// <summary>Null until done, and afterwards when the bytes were not a whole bundle.</summary>
    public Bundle? Bundle => IsDone ? _bundle : null;
}

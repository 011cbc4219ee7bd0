using Core.Network;

namespace Bench;

/// <summary>Decoding is linear: a frame of 16 MiB, taken in socket-sized pieces, costs at most 20 of 1 MiB.</summary>
[MemoryDiagnoser]
public class FrameDecoding
{
    private readonly NetSession _session = new(new NetClient(1));
    private readonly OctetsStream _incoming = new();
    private readonly byte[][] _small = [.. Enumerable.Range(0, 16).SelectMany(_ => PiecesOfFrame(1 << 20))];
    private readonly byte[][] _large = PiecesOfFrame(16 << 20);

    /// <summary>Sixteen frames in a row, or only this case would be served from the processor's cache.</summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = 16)]
    public int OneMiB() => Decode(_small);

    [Benchmark]
    public int SixteenMiB() => Decode(_large);

    private static byte[][] PiecesOfFrame(int size) =>
        [.. TestGameServer.Frame(1, new byte[size - NetSession.MessageHeadLength]).Chunk(NetSession.ReadBufferLength)];

    private int Decode(byte[][] pieces)
    {
        foreach (byte[] piece in pieces)
            _session._Decode(_incoming, piece, piece.Length);
        return _session.ProcessReceivedBeans(static _ => { });
    }
}

using Core.Network;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tools.Services;

/// <summary>The two frames of a game link, from the server's side. All is big-endian but the CRC.</summary>
internal static class Frames
{
    private const int ClientHead = 8;
    private const int ServerHead = 6;

    /// <summary>A client's frame: length (2), CRC (2), package index (2), command (4), body.</summary>
    /// <exception cref="InvalidDataException">The frame is too short or its CRC is wrong.</exception>
    public static async Task<(int Command, byte[] Body)> Read(Stream stream, CancellationToken cancel)
    {
        byte[] length = new byte[sizeof(ushort)];
        await stream.ReadExactlyAsync(length, cancel);
        byte[] frame = new byte[ReadUInt16BigEndian(length)];
        await stream.ReadExactlyAsync(frame, cancel);

        // The frame's last byte is not covered.
        if (frame.Length < ClientHead
            || ReadUInt16LittleEndian(frame) != ReadUInt16BigEndian(CRCTools.CRC16(frame[2..^1])))
            throw new InvalidDataException("The frame is damaged.");
        return (ReadInt32BigEndian(frame.AsSpan(4)), frame[ClientHead..]);
    }

    /// <summary>A server's frame: length (4), command (4), result code (2), body.</summary>
    public static byte[] Make(int command, int result, byte[] body)
    {
        byte[] frame = new byte[sizeof(int) + ServerHead + body.Length];
        WriteInt32BigEndian(frame, ServerHead + body.Length);
        WriteInt32BigEndian(frame.AsSpan(4), command);
        WriteUInt16BigEndian(frame.AsSpan(8), (ushort)result);
        body.CopyTo(frame.AsSpan(10));
        return frame;
    }
}

/*
 * Talks to a running GameServer over a plain socket and checks the frames byte by byte, without
 * the game's own client. Frame builds a request and Receive takes one reply from the stream, and
 * the two layouts differ. Replies arrive in the order of the requests, which lets a test send
 * several at once and read the answers one after another. The last test compares the protocol
 * description that the scripts load with the generated classes.
 */
using System.Net.Sockets;
using Core.Network;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Tools.Services;
using Tools.Services.Protocol;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tools.Tests;

public sealed class GameServerTests : IDisposable
{
    private readonly GameServer _server = new();
    /// <summary>
    /// The timeout turns a missing reply into a failed test instead of an endless wait. NoDelay
    /// sends single bytes at once and does not gather them into one packet.
    /// </summary>
    private readonly Socket _link =
        new(SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 30_000, NoDelay = true };

    public GameServerTests() => _link.Connect(LocalServices.Host, _server.Port);

    public void Dispose()
    {
        _link.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData("EN", "Haven")]
    [InlineData("TW", "棲港")]
    public void A_login_in_pieces_is_answered_with_the_player_and_a_map(string language, string homeName)
    {
        // One byte per send forces the server to collect a frame over many reads. The blanks
        // around the name must be trimmed away.
        foreach (byte piece in Frame(1001, new LoginRequest { Name = " Ada ", Language = language }.ToByteArray()))
            _link.Send([piece]);

        (int command, Result result, byte[] body) = Receive();

        Assert.Equal((1001, Result.Ok), (command, result));
        LoginReply reply = LoginReply.Parser.ParseFrom(body);
        Planet home = reply.Planets.Single(planet => planet.Id == reply.Player.HomePlanet);
        Assert.Equal(("Ada", "Ada", homeName), (reply.Player.Name, home.Owner, home.Name));
        Assert.Equal(
            Enum.GetValues<Planet.Types.Kind>(), reply.Planets.Select(planet => planet.Kind).Distinct().Order());
    }

    [Fact]
    public void Each_faulty_request_gets_its_result_code_and_the_link_stays()
    {
        // Four frames go out in one send, so the server has to split them. The hex frame has the
        // length 0x0B = 11, which is 8 plus its 3 body bytes, and a matching checksum, but its
        // body is no valid message. An empty body is a valid message with an empty name, hence
        // BadName.
        _link.Send([
            .. Frame(7, []),
            .. Convert.FromHexString("000B4F020007000003E9616263"),
            .. Frame(1001, []),
            .. Frame(1001, new LoginRequest { Name = new string('a', 25) }.ToByteArray())]);

        Assert.Equal(
            [(7, Result.UnknownCommand), (1001, Result.BadRequest), (1001, Result.BadName), (1001, Result.BadName)],
            Enumerable.Range(0, 4).Select(_ => Receive()).Select(answer => (answer.Command, answer.Result)).ToArray());
    }

    /// <summary>
    /// The first frame is the hex frame of the test above with its two checksum bytes exchanged.
    /// The second claims a length of 1, less than the 8 bytes that follow the length field even
    /// without a body.
    /// </summary>
    [Theory]
    [InlineData("000B024F0007000003E9616263")]
    [InlineData("000100")]
    public void A_damaged_frame_ends_the_link(string frame)
    {
        _link.Send(Convert.FromHexString(frame));
        // Receiving zero bytes means that the server has closed the connection.
        Assert.Equal(0, _link.Receive(new byte[1]));
    }

    [Fact]
    public void The_descriptor_set_that_the_scripts_load_is_current()
    {
        byte[] set = File.ReadAllBytes(Repository.PathOf("content/assets/Proto/Game.pb"));
        FileDescriptorProto committed = Assert.Single(FileDescriptorSet.Parser.ParseFrom(set).File);

        // The compiler spells these out in a set, and not in generated code.
        foreach (FieldDescriptorProto field in committed.MessageType.SelectMany(message => message.Field))
            field.ClearJsonName();
        // Protobuf messages compare by value, so a field added, renamed or renumbered on one side
        // alone fails here.
        Assert.Equal(GameReflection.Descriptor.ToProto(), committed);
    }

    /// <summary>
    /// Bytes 0 and 1 hold the length of all but the checksum and themselves plus two, that is body
    /// + 8, bytes 2 and 3 the checksum, and bytes 6 to 9 the command, big-endian. Bytes 4 and 5
    /// stay zero.
    /// </summary>
    private static byte[] Frame(int command, byte[] body)
    {
        byte[] frame = [.. new byte[10], .. body];
        WriteInt16BigEndian(frame, (short)(body.Length + 8));
        WriteInt32BigEndian(frame.AsSpan(6), command);
        // The checksum depends on the command, so it is computed after that is written. It starts
        // at byte 4 and leaves out the last byte of the frame, and its two bytes are stored in
        // reverse order.
        byte[] crc = CRCTools.CRC16(frame[4..^1]);
        (frame[2], frame[3]) = (crc[1], crc[0]);
        return frame;
    }

    private (int Command, Result Result, byte[] Body) Receive()
    {
        // A reply opens with a length of four bytes, not two, that counts what follows: four bytes
        // of command, two of result, then the body. There is no checksum.
        byte[] frame = TestGameServer.Read(_link, ReadInt32BigEndian(TestGameServer.Read(_link, 4)));
        return (ReadInt32BigEndian(frame), (Result)ReadUInt16BigEndian(frame.AsSpan(4)), frame[6..]);
    }
}

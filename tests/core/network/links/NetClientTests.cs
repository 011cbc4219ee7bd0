/*
 * Exercises one NetClient against a local server over real sockets: framing in both directions,
 * the order of events, the causes of a lost connection and the cleanup afterwards. The handlers
 * write each event into a list as a short text, and Expect compares that list and empties it.
 * Network work goes on in the background, but handlers run only inside Tick, which Frame calls.
 * Tests therefore use Await to let things happen on the wire without delivering them, and Frame to
 * deliver them.
 */
using System.Net.Sockets;
using System.Text;
using Core.Network;

namespace Core.Tests;

public sealed class NetClientTests : NetworkFixture
{
    private readonly TestGameServer _server = new();
    private readonly List<string> _events = [];
    /// <summary>
    /// Some tests put a link with a shorter StallLimit here; Frame, the helpers and Dispose use
    /// whichever is current.
    /// </summary>
    private NetClient _link;

    public NetClientTests() => _link = Watched(new NetClient(1));

    public override void Dispose()
    {
        _link.Dispose();
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The link belongs to no manager, so nothing else would tick it.
    /// </summary>
    protected override void Frame()
    {
        LoomTools.Tick(0);
        _link.Tick(0);
    }

    /// <summary>
    /// A link made inside a test must pass through here too, or its events never reach the list.
    /// </summary>
    private NetClient Watched(NetClient link)
    {
        link.OnSocketConnected = _ => _events.Add("open");
        link.OnSocketRecv = (_, bean) => _events.Add($"message {bean.Type()}");
        link.OnSocketError = (_, type, code, _) => _events.Add($"error {type} {code}");
        return link;
    }

    /// <summary>Connects without running a frame, so the notice is still due.</summary>
    private Socket Dial()
    {
        _link.Connect(TestGameServer.Host, _server.Port);
        var peer = _server.Accept();
        Await(() => _link.Connected);
        return peer;
    }

    private Socket Open()
    {
        var peer = Dial();
        Expect("open");
        return peer;
    }

    /// <summary>Runs frames until these events have come, and a few more to see that no other follows.</summary>
    private void Expect(params string[] events)
    {
        // The list is emptied at the end, so each call sees only what came since the last one.
        // Called without arguments, it checks that nothing has come.
        FramesUntil(() => _events.Count >= events.Length);
        Frame();
        Frame();
        Assert.Equal(events, _events);
        _events.Clear();
    }

    /// <summary>
    /// The commands are numbered from 1 and have no body, so the message events show both order and
    /// loss.
    /// </summary>
    private static byte[] Frames(int count) =>
        [.. Enumerable.Range(1, count).SelectMany(id => TestGameServer.Frame(id))];

    [Fact]
    public void Bodies_leave_in_the_client_frame_and_one_too_long_is_refused()
    {
        var peer = Open();
        Assert.True(_link.SendDirect(1001, "abc"u8, 7));
        // The length 00 0B is 11: the 13 bytes sent without the length field itself. Code 7 stands
        // as 00 07 and command 1001 as 00 00 03 E9, followed by the three letters.
        Assert.Equal("00 0B 4F 02 00 07 00 00 03 E9 61 62 63", Hex.Of(TestGameServer.Read(peer, 13)));

        // The 16-bit length also counts the 8 header bytes after it, so a body can have at most
        // 65535 - 8 = 65527 bytes.
        byte[] longest = new byte[65527];
        new Random(1).NextBytes(longest);
        Assert.False(_link.SendDirect(1, new byte[65528], 1));
        Assert.True(_link.SendDirect(2, longest, 2) && _link.SendDirect(-3, [], 70000));

        Assert.Equal(longest, TestGameServer.ReadFrame(peer).Body);
        // The code keeps only its low 16 bits: 70000 - 65536 = 4464. The negative command survives
        // whole.
        Assert.True(TestGameServer.ReadFrame(peer) is (-3, 4464, []));
        Assert.Contains("65528", Assert.Single(Host.Errors));
        Expect();
    }

    [Fact]
    public void A_million_messages_cut_at_random_places_arrive_whole_and_in_order()
    {
        const int count = 1_000_000;
        byte[] text = Encoding.ASCII.GetBytes("0123456789");
        var wire = new MemoryStream();
        for (int id = 0; id < count; id++)
            wire.Write(TestGameServer.Frame(id, text.AsSpan(0, id % 11), id % 65536));

        int received = 0;
        // The counter moves only when command, code, size and text all fit the next number. After
        // one lost, doubled or misplaced message it would never catch up with count.
        _link.OnSocketRecv = (_, bean) =>
        {
            var message = (LuaBean)bean;
            if ((message.commandId, message.retCode, message.size) == (received, received % 65536, received % 11)
                && message.os!.Unread().SequenceEqual(text.AsSpan(0, message.size)))
                received++;
        };

        var peer = Open();
        var random = new Random(1);
        // Each piece has between 1 and 8192 bytes, small ones being the more likely, so frames are
        // cut in headers as well as in bodies. Send may take less than it is offered, and the rest
        // continues from what it took.
        for (var rest = wire.ToArray().AsSpan(); !rest.IsEmpty; Frame())
            rest = rest[peer.Send(rest[..Math.Min(rest.Length, 1 + random.Next(1 << random.Next(14)))])..];
        peer.Close();

        Expect("error 4 10054");
        Assert.Equal(count, received);
    }

    [Fact]
    public void The_largest_frame_arrives()
    {
        // The frame length may reach 16 MB and includes 6 bytes for command and code, so this body
        // fills it exactly.
        byte[] body = new byte[(16 << 20) - 6];
        new Random(1).NextBytes(body);
        LuaBean? message = null;
        _link.OnSocketRecv = (_, bean) => message = (LuaBean)bean;

        Open().Send(TestGameServer.Frame(1, body));
        FramesUntil(() => message != null);
        Assert.True(message!.os!.Unread().SequenceEqual(body));
    }

    [Fact]
    public void The_hand_over_stops_at_its_budget_and_survives_a_handler_that_throws()
    {
        var peer = Open();
        peer.Send(Frames(5));
        peer.Close();
        // The loss is recorded behind the five messages, so they are all queued before the first
        // frame hands any over.
        Await(() => _link.GetSession()!.GetException() != null);
        // Each message moves the clock on by 8 ms. After two, at 16 ms, the frame still goes on;
        // after three, at 24 ms, it stops and leaves two for the next. The recording handler runs
        // before this one throws, so every event is still noted.
        _link.OnSocketRecv += (_, _) =>
        {
            Host.RealTime += 0.008;
            throw new InvalidOperationException("boom");
        };

        Frame();
        Assert.Equal(3, _events.Count);
        Frame();
        Assert.Equal(5, _events.Count);
        Expect("message 1", "message 2", "message 3", "message 4", "message 5", "error 4 10054");
        Assert.Equal(5, LinesWith("[NetClient]_ProcessOneBean Exception:boom"));
    }

    /// <summary>
    /// The hex rows are frames with an impossible length: 5 is less than the 6 bytes of command and
    /// code, 01 00 00 01 is one more than 16 MB, and the last has every bit set. An orderly close
    /// gives type 4 and a reset type 5, both with 10054.
    /// </summary>
    [Theory]
    [InlineData("close", "error 4 10054")]
    [InlineData("reset", "error 5 10054")]
    [InlineData("00 00 00 05 00 00 00 00 00 00", "error 4 -1")]
    [InlineData("01 00 00 01 00 00 00 00 00 00", "error 4 -1")]
    [InlineData("FF FF FF FF FF FF FF FF FF FF", "error 4 -1")]
    [InlineData("cut here", "error 5 10004")]
    public void A_lost_connection_gives_one_error_and_can_be_made_again(string mishap, string error)
    {
        var peer = Open();
        if (mishap == "close")
            peer.Close();
        else if (mishap == "reset")
            peer.Close(0);
        else if (mishap == "cut here")
            _link.ForceCloseSocket();
        else
            peer.Send(Hex.Bytes(mishap));
        Expect(error);

        // Reconnect takes no address; it goes back to the one of the last Connect.
        _link.Reconnect();
        _server.Accept().Send(Frames(1));
        Expect("open", "message 1");
    }

    [Fact]
    public void Half_a_frame_or_an_unread_send_times_out_but_silence_does_not()
    {
        _link = Watched(new NetClient(1) { StallLimit = TimeSpan.FromSeconds(1) });
        // This link has the same limit but nothing half done, so it must outlive both timeouts
        // below.
        using var idle = new NetClient(2) { StallLimit = _link.StallLimit };
        idle.Connect(TestGameServer.Host, _server.Port);
        _server.Accept();

        // Without its last byte the frame stays incomplete, which counts as a stall once the limit
        // has passed.
        Open().Send(TestGameServer.Frame(1, "body"u8)[..^1]);
        Expect("error 5 10060");

        Open();
        // The server never reads, so these 1.9 MB fill the socket buffers and the sending comes to
        // a halt.
        for (int i = 0; i < 32; i++)
            _link.SendDirect(1, new byte[60_000], i);
        Expect("error 5 10060");
        Assert.True(idle.Connected);
    }

    [Fact]
    public void A_connect_that_fails_is_reported_by_its_cause()
    {
        // Before any Connect there is no address to return to, and no event comes of it.
        _link.Reconnect();
        var refusal = Assert.Throws<ArgumentOutOfRangeException>(() => _link.Connect("", 80));
        Assert.Equal("Invalid host=, port=80, linkId=1", refusal.Message);

        _link.Connect(TestGameServer.Host, 1);
        Expect("error 1 10061");
        // The refusal is one line with its reason: a socket's stack tells nothing.
        Assert.Contains(Host.Console, entry => entry is (EntryKind.Warning, var text)
            && text.Contains("[_EncounterException()] ex=", StringComparison.Ordinal) && !text.Contains('\n'));
        // A port out of range is reported as an event with code -1, whereas the empty host above
        // throws at once.
        _link.Connect(TestGameServer.Host, 70000);
        Expect("error 1 -1");

        // A listener whose backlog is full leaves further connects unanswered.
        using var busy = new TestGameServer(backlog: 0);
        // This connection takes up the backlog, so the next connect gets no answer and runs into
        // the limit.
        using var first = new TcpClient(TestGameServer.Host, busy.Port);
        _link = Watched(new NetClient(1) { StallLimit = TimeSpan.FromMilliseconds(100) });
        _link.Connect(TestGameServer.Host, busy.Port);
        Expect("error 2 10060");
    }

    [Fact]
    public void A_send_without_a_connection_is_an_error_and_ends_a_connect_in_progress()
    {
        using var busy = new TestGameServer(backlog: 0);
        using var first = new TcpClient(TestGameServer.Host, busy.Port);
        _link.OnSocketError += (_, _, _, message) => Assert.Equal("Socket Session Close", message);

        // A send with no connection both returns false and queues an error of type 3 for the next
        // frame.
        Assert.False(_link.SendDirect(1, [], 0));
        _link.Connect(TestGameServer.Host, busy.Port);
        // The second send meets a connect that is still waiting and ends it, so the session is
        // gone and a second error is due.
        Assert.False(_link.SendDirect(1, [], 0));

        Assert.Null(_link.GetSession());
        Expect("error 3 -1", "error 3 -1");
    }

    [Fact]
    public void Closing_calls_off_a_notice_that_is_due_and_ends_the_connection_in_order()
    {
        var peer = Dial();
        _link.Close();
        // The connection has closed in order, and the open event that was still due must never
        // come.
        Assert.Equal(0, peer.Receive(new byte[1]));
        Expect();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_last_words_of_a_server_come_before_the_error(bool noticeHasRun, bool sends)
    {
        var peer = noticeHasRun ? Open() : Dial();
        peer.Send(Frames(2));
        peer.Close();
        Await(() => _link.GetSession()!.GetException() != null);

        // The connection is already lost, so the send fails; yet it must neither discard the
        // queued messages nor add an error of its own.
        if (sends)
            Assert.False(_link.SendDirect(1, [], 0));
        _link.Tick(0);

        string[] all = ["open", "message 1", "message 2", "error 4 10054"];
        Expect(noticeHasRun ? all[1..] : all);
    }

    [Fact]
    public void What_arrived_before_a_reset_is_delivered_even_if_a_send_meets_the_reset_first()
    {
        // More than one receive takes, yet little enough to have left the server when it resets.
        byte[] lastWords = Frames(500);
        // Which side meets the reset first depends on timing, so the case is repeated to hit both
        // orders.
        for (int round = 0; round < 30; round++)
        {
            var peer = Open();
            _link.SendDirect(1, new byte[60_000], 0);
            // One byte read shows that the large send has reached the server.
            TestGameServer.Read(peer, 1);
            peer.Send(lastWords);
            peer.Close(0);

            FramesUntil(() => _link.GetSession() == null);
            // The last event is the error, so the one before it must be the final message of the
            // 500.
            Assert.Equal("message 500", _events[^2]);
            _events.Clear();
        }
    }

    [Fact]
    public void The_error_handler_may_reconnect_send_or_throw()
    {
        var record = _link.OnSocketError;
        // Neither call inside the handler brings another error: the only event to follow is the
        // opening of the new connection.
        _link.OnSocketError += (_, _, _, _) =>
        {
            _link.SendDirect(1, [], 0);
            _link.Reconnect();
        };
        Open().Close();
        Expect("error 4 10054", "open");

        // The recorder comes first in the chain, so the error is noted before the throw. Unlike an
        // exception from a message handler, this one leaves Tick and reaches the caller.
        _link.OnSocketError = record + ((_, _, _, _) => throw new InvalidOperationException());
        _server.Accept().Close();
        // The condition is never met, so only the exception from the handler can end the loop as
        // expected.
        Assert.Throws<InvalidOperationException>(() => FramesUntil(() => false));
        Expect("error 4 10054");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_handler_that_closes_or_reconnects_hears_no_more_of_the_old_connection(bool reconnects)
    {
        var record = _link.OnSocketRecv;
        // The recorder notes the first message before the link is closed or reconnected. Messages
        // 2 and 3 and the error of the old connection must then be dropped, although they were
        // already queued.
        _link.OnSocketRecv = record + ((_, _) =>
        {
            if (reconnects)
                _link.Reconnect();
            else
                _link.Close();
        });
        var peer = Open();
        peer.Send(Frames(3));
        peer.Close();
        // The loss is recorded only after all three are queued, so one frame hands them over together.
        Await(() => _link.GetSession()!.GetException() != null);
        _link.Tick(0);

        if (reconnects)
        {
            _server.Accept();
            Expect("message 1", "open");
        }
        else
        {
            Expect("message 1");
        }
    }

    [Fact]
    public void Five_hundred_connections_lose_no_message_and_leave_no_thread_or_socket()
    {
        int socketsBefore = OpenSockets();
        for (int cycle = 0; cycle < 500; cycle++)
        {
            _link.Connect(TestGameServer.Host, _server.Port);
            using var peer = _server.Accept();
            // Odd cycles close at once, possibly before the open event was delivered. Even ones
            // exchange a message first, and every second of those ends in a reset.
            if (cycle % 2 == 0)
            {
                // Frames run while the message and the failure land, so that they fall between any two steps.
                peer.Send(Frames(1));
                // Some of the resets come before the client has seen its connect succeed.
                bool resets = cycle % 4 == 0;
                peer.Close(resets ? 0 : -1);
                Expect("open", "message 1", resets ? "error 5 10054" : "error 4 10054");
            }
            _link.Close();
        }

        // Threads and sockets wind down after Close has returned, so the check waits for them
        // instead of looking once.
        Await(() => OpenSockets() <= socketsBefore && !Directory.GetDirectories("/proc/self/task").Any(IsLinkThread));

        static int OpenSockets() =>
            new DirectoryInfo("/proc/self/fd").GetFiles().Count(file => file.LinkTarget?.StartsWith("socket:") == true);

        static bool IsLinkThread(string task)
        {
            // A thread may end between the listing and the read; its file is then gone, and so it
            // counts as no link thread.
            try
            {
                return File.ReadAllText($"{task}/comm").StartsWith("Network link");
            }
            catch (IOException)
            {
                return false;
            }
        }
    }
}

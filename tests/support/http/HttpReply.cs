using System.Text;

namespace Testing;

/// <summary>What a <see cref="TestHttpServer"/> answers, and how it misbehaves while doing so.</summary>
public sealed record HttpReply(byte[] Body)
{
    public HttpReply(string text) : this(Encoding.UTF8.GetBytes(text)) { }

    /// <summary>Takes the request and says nothing until <see cref="TestHttpServer.Resume"/>.</summary>
    public static HttpReply Silence { get; } = new("") { IsSilent = true };

    /// <summary>A status of 200 turns into 206 or 416 when a range is asked for; any other is sent as it is.</summary>
    public int Status { get; init; } = 200;

    public bool IgnoresRange { get; init; }

    /// <summary>Leaves out Content-Length, so the body ends when the connection does.</summary>
    public bool OmitsLength { get; init; }

    /// <summary>Closes the connection after so many bytes of this reply's body.</summary>
    public int? CutAfter { get; init; }

    /// <summary>Waits for <see cref="TestHttpServer.Resume"/> after so many bytes of this reply's body.</summary>
    public int? StallAfter { get; init; }

    public bool IsSilent { get; init; }

    /// <summary>Sends the body again and again, for as long as the client reads.</summary>
    public bool IsEndless { get; init; }

    /// <summary>The Content-Length to state in place of the body's own.</summary>
    public long? StatedLength { get; init; }

    /// <summary>Sends the body one byte at a time, with this pause before each.</summary>
    public TimeSpan? Drip { get; init; }

    /// <summary>Further header lines, such as "Location: /elsewhere".</summary>
    public string[] Headers { get; init; } = [];

    public static HttpReply Error(int status, string text = "") => new(text) { Status = status };
}

/// <summary>A request that a <see cref="TestHttpServer"/> received. The target is its path with the query.</summary>
public sealed record HttpCall(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Path => Uri.UnescapeDataString(Target.Split('?')[0]);

    /// <summary>Where the range asked for begins, or null without one.</summary>
    public int? RangeStart =>
        Headers.TryGetValue("Range", out string? range) ? int.Parse(range.Split('=', '-')[1]) : null;
}

namespace Core.Network;

/// <summary>Why a link failed. The scripts receive these numbers as the error type.</summary>
public enum NetStateError
{
    None = 0,
    ConnectError = 1,

    /// <summary>A connect that timed out. Sessions record it as <see cref="ConnectError"/>.</summary>
    TimeOut = 2,

    SendError = 3,

    /// <summary>The peer closed the connection in order, or sent a malformed frame.</summary>
    RecvError = 4,

    /// <summary>Any other failure of an open connection.</summary>
    RemoteClose = 5,
}

namespace Core.Network;

/// <summary>The data, or an argument, is not valid for the read.</summary>
public class MarshalException : Exception
{
    public MarshalException() { }

    public MarshalException(string? message) : base(message) { }

    public MarshalException(string? message, Exception? inner) : base(message, inner) { }
}

/// <summary>The data ended before the value did.</summary>
public class MarshalEOFException : MarshalException
{
    public MarshalEOFException() { }

    public MarshalEOFException(string? message) : base(message) { }

    public MarshalEOFException(string? message, Exception? inner) : base(message, inner) { }
}

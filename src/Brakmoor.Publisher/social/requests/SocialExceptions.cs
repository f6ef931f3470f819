namespace Brakmoor.Publisher.SocialClient;

public class ZembraSocialException(string message, Exception? innerException = null)
    : Exception(message, innerException);

/// <summary>A chat connection could not be made.</summary>
public sealed class ConnectionException(string message, Exception? innerException = null)
    : ZembraSocialException(message, innerException);

public sealed class ChatOperationException(string message, Exception? innerException = null)
    : ZembraSocialException(message, innerException);

/// <summary>A team, war or co-op request failed. The codes and the body are set only when the server refused it.</summary>
public sealed class TeamOperationException(string message, Exception? innerException = null)
    : ZembraSocialException(message, innerException)
{
    public TeamOperationException(string message, long errorCode, long httpStatus, string body)
        : this(message) => (ErrorCode, HttpStatus, Body) = (errorCode, httpStatus, body);

    public long ErrorCode { get; }
    public long HttpStatus { get; }
    public string Body { get; } = "";
}

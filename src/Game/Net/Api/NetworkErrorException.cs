using Mirrowtide;

namespace Sugarloft.Game;

/// <summary>A server call that failed with a code: the server's own, or one of the client's two.</summary>
public class NetworkErrorException : Exception
{
    public readonly ErrorCode errorCode;

    public NetworkErrorException()
        : this(ErrorCode.NONE)
    {
    }

    public NetworkErrorException(ErrorCode errorCode)
        : base(errorCode.ToString()) => this.errorCode = errorCode;

    public NetworkErrorException(ErrorCode errorCode, Exception innerException)
        : base(errorCode.ToString(), innerException) => this.errorCode = errorCode;

    public bool IsDisconnected => errorCode == ErrorCode.NETWORK_DISCONNECTED;
}

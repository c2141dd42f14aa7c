namespace Sugarloft.Server.Wire;

/// <summary>The codes that the game reads from an error answer; the names travel on the wire as written.</summary>
public enum ErrorCode
{
    NONE = 0,
    NOT_IMPLEMENTED_CONTENT = 10,
    REQUEST_BODY_NOT_SERIALIZABLE = 12,
    INVALID_TOKEN = 100,
    EXPIRED_TOKEN = 101,
    INVALID_GRANT_TYPE = 102,
    INVALID_ACCESS_TOKEN = 103,
    NOT_EXISTS_ACCOUNT = 108,
    GOOGLE_AUTHENTICATION_FAIL = 109,
    ALREADY_GOOGLE_CONNECTED = 110,
    ALREADY_CONNECTED_GOOGLEID = 111,
    ALREADY_APPLE_CONNECTED = 112,
    ALREADY_CONNECTED_APPLEID = 113,
    INVALID_APPLE_TOKEN_ID = 115,
    ACCOUNT_IS_DELETE_REVERVED = 117,
    ACCOUNT_IS_NOT_RESTOREABLE = 119,
    ACCOUNT_IS_NOT_GOOGLE_CONNECTED = 120,
    ACCOUNT_IS_NOT_APPLE_CONNECTED = 121,
    GAME_ERROR = 1000,
    USERNAME_ALREADY_EXISTS = 1002,
    PLAYER_SUMMARY_NOT_REGISTERED = 1003,
    PAGE_END = 1004,
    PLAYDATA_SIGNATURE_MISMATCH = 1006,
}

/// <summary>Ends a call with an error answer; nothing the call meant to store has been stored when it is thrown.</summary>
public sealed class ApiException(ErrorCode code) : Exception(code.ToString())
{
    public ErrorCode Code { get; } = code;

    public static ApiException BadBody => new(ErrorCode.REQUEST_BODY_NOT_SERIALIZABLE);
}

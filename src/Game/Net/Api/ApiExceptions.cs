namespace Halvenor.API;

/// <summary>An error that a server call reports with a numeric code and a description.</summary>
public class ClientErrorCodeException(int errorCode, string description, object? parameter = null) : Exception(description)
{
    public int ErrorCode { get; } = errorCode;

    public string Description { get; } = description;

    public object? Parameter { get; } = parameter;
}

/// <summary>An answer whose HTTP status tells the failure.</summary>
public class HttpStatusCodeException(string path, long statusCode, string responseBody)
    : Exception($"api {statusCode} > {path}, {responseBody}")
{
    public string ResponseBody { get; } = responseBody;

    public long StatusCode { get; } = statusCode;

    public string Path { get; } = path;
}

/// <summary>The body of a server error, as an answer.</summary>
public class ErrorResponse
{
    public int ErrorCode { get; set; }

    public string? Description { get; set; }

    public object? Parameter { get; set; }
}

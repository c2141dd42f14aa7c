using Microsoft.AspNetCore.Http;

namespace Sugarloft.Server.Wire;

/// <summary>Writes answers: JSON records on success, and the error record that the game reads on a 400.</summary>
public static class Answer
{
    public static Task JsonAsync<T>(HttpContext context, T value) => BytesAsync(context, StatusCodes.Status200OK, Json.Write(value));

    /// <summary>The answer of calls that carry nothing: an empty object.</summary>
    public static Task EmptyAsync(HttpContext context) => BytesAsync(context, StatusCodes.Status200OK, "{}"u8.ToArray());

    public static Task ErrorAsync(HttpContext context, ErrorCode code, int status = StatusCodes.Status400BadRequest) =>
        BytesAsync(context, status, Json.Write(new ErrorBody(code.ToString(), (int)code)));

    static async Task BytesAsync(HttpContext context, int status, byte[] body)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body, context.RequestAborted);
    }

    record ErrorBody(string ErrorCodeName, int ErrorCode);
}

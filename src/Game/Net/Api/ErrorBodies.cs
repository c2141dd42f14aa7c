namespace Sugarloft.Game;

/// <summary>The shape in which the client reads an error body; only the code counts.</summary>
public class BlockErrorException
{
    public string? ErrorCodeName { get; set; }

    public int ErrorCode { get; set; }
}

/// <summary>An error body that tells why an account is blocked.</summary>
public class BlockError
{
    public string? ErrorCodeName { get; set; }

    public int ErrorCode { get; set; }

    public BlockParameter? Parameter { get; set; }
}

public class BlockParameter
{
    public string? UserId { get; set; }

    public BlockMessage? Message { get; set; }
}

public class BlockMessage
{
    public string? Reason { get; set; }
}

/// <summary>An error body whose parameter is a plain text.</summary>
public class BlockErrorExceptionParam
{
    public string? ErrorCodeName { get; set; }

    public int ErrorCode { get; set; }

    public string? Parameter { get; set; }
}

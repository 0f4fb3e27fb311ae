namespace ServerData;

/// <summary>Why a queued hit failed, as handed to its failure callback.</summary>
public enum EErrorCode
{
    /// <summary>The server answered the group with an error hit.</summary>
    Internal = 0,

    /// <summary>The answer did not arrive in time.</summary>
    Timeout = 1,

    /// <summary>No connection to the server could be made.</summary>
    ServerUnreachable = 2,

    /// <summary>Any other transport failure, and every hit queued after an error.</summary>
    DataTransferError = 3,
}

namespace ServerData.Dto;

/// <summary>Debug data of the server; the client does not read it.</summary>
public sealed class CDebugInfoDto
{
    public CDebugInfoDto()
    {
    }
}

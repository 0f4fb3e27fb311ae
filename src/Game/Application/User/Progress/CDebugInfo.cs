using ServerData.Dto;

namespace Application.User;

/// <summary>A placeholder for debug data; nothing is kept.</summary>
public sealed class CDebugInfo
{
    public void InitialSync(CDebugInfoDto? dto)
    {
    }
}

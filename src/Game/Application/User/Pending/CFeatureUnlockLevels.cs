using ServerData.Dto;

namespace Application.User;

/// <summary>The levels at which features unlock, as the server sent them.</summary>
public sealed class CFeatureUnlockLevels
{
    public CFeatureUnlocksDto? Record { get; private set; }

    public void InitialSync(CFeatureUnlocksDto? dto) => Record = dto;
}

/*
 * Holds a single spin with its outcome. Its members are public fields, not init-only properties,
 * so they stay writable after construction, and reflection code that looks only at properties will
 * miss them.
 */
namespace ServerData.Dto;

/// <summary>One spin whose outcome the server fixed.</summary>
public sealed class CGeneratedLuckyWheelSpinDto
{
    public ELuckyWheelPreset PresetId;

    public IValueEntityDto[]? Rewards;

    public IValueEntityDto? SpinPrice;

    public int RewardIndex;

    public CGeneratedLuckyWheelSpinDto()
    {
    }

    public CGeneratedLuckyWheelSpinDto(
        ELuckyWheelPreset presetId,
        IValueEntityDto[]? rewards,
        IValueEntityDto? spinPrice,
        int rewardIndex)
    {
        PresetId = presetId;
        Rewards = rewards;
        SpinPrice = spinPrice;
        RewardIndex = rewardIndex;
    }
}

using ServerData;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>One spin whose outcome the server fixed: the segments, the segment it lands on and its price.</summary>
public sealed record CGeneratedLuckyWheelSpin(IValueEntity[] Rewards, ELuckyWheelPreset PresetId, int RewardIndex, IValueEntity SpinPrice);

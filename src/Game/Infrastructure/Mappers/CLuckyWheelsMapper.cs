/*
 * Converts lucky-wheel records and the spins in them. ToWheel builds its spins by calling ToSpin
 * directly, and both send rewards and prices through Entity. Entity uses the mapper and throws
 * when nothing comes back, so a gap in one spin fails the whole wheel.
 */
using Application.User;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>Teaches the mapper the lucky-wheel records of the server.</summary>
public sealed class CLuckyWheelsMapper
{
    private readonly IMapper _mapper;

    public CLuckyWheelsMapper(IMapper mapper)
    {
        _mapper = mapper;
        mapper.AddMap<CGeneratedLuckyWheelSpinDto, CGeneratedLuckyWheelSpin>(ToSpin);
        mapper.AddMap<CLuckyWheelDto, CLuckyWheel>(ToWheel);
    }

    private CGeneratedLuckyWheelSpin ToSpin(CGeneratedLuckyWheelSpinDto dto)
    {
        // A null reward array gives length 0, so the loop never indexes it. Positions are kept,
        // since a missing segment throws instead of being skipped and RewardIndex is copied
        // unchanged.
        var rewards = new IValueEntity[dto.Rewards?.Length ?? 0];
        for (var i = 0; i < rewards.Length; i++)
            rewards[i] = Entity(dto.Rewards![i], "segment");
        return new CGeneratedLuckyWheelSpin(rewards, dto.PresetId, dto.RewardIndex, Entity(dto.SpinPrice, "spin price"));
    }

    private CLuckyWheel ToWheel(CLuckyWheelDto dto)
    {
        var spins = new CGeneratedLuckyWheelSpin[dto.Spins?.Length ?? 0];
        for (var i = 0; i < spins.Length; i++)
            spins[i] = ToSpin(dto.Spins![i]);
        return new CLuckyWheel
        {
            Spins = spins,
            Type = dto.Type,
            FinalReward = Entity(dto.FinalReward, "final reward"),
            ExpirationTimeInMs = dto.ExpirationTimeInMs,
            PopUpIntervalInSecs = dto.PopUpIntervalInSecs,
            CurrentSpinCount = dto.CurrentSpins,
            IsFinalRewardClaimed = dto.FinalRewardClaimed,
            FrontendOrderPriority = dto.FrontendOrderPriority,
        };
    }

    /// <summary>
    /// Treats a null record and a null mapping result alike; the second argument names the missing
    /// piece in the error, such as "final reward".
    /// </summary>
    private IValueEntity Entity(IValueEntityDto? dto, string what) =>
        (dto is null ? null : _mapper.Map<IValueEntityDto, IValueEntity>(dto))
        ?? throw new InvalidOperationException($"A lucky-wheel record has no {what}.");
}

using Application.User;
using ServerData.Dto;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>Teaches the mapper the banked lives of the server.</summary>
public sealed class CLiveInBankMapper
{
    public CLiveInBankMapper(IMapper mapper)
    {
        mapper.AddMap<CLiveInBankDto, CLiveInBank>(dto => new CLiveInBank(dto.LiveUid ?? string.Empty, dto.SenderName ?? string.Empty, dto.AddTimeInMs));
    }
}

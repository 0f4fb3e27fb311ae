/*
 * Maps the player's wheels from the connect record and looks them up by type. InitialSync replaces
 * the whole set, and until it runs the set is empty, so GetWheel throws for any type.
 */
using ServerData;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The player's lucky wheels as the connect record sent them; later answers do not update them.</summary>
public sealed class CLuckyWheels
{
    private readonly IMapper _mapper;

    public CLuckyWheels(IMapper mapper)
    {
        _mapper = mapper;
    }

    private CLuckyWheel[] Wheels { get; set; } = [];

    public CLuckyWheel[] GetWheels() => Wheels;

    public void InitialSync(CLuckyWheelsDto? dto)
    {
        var wheels = dto?.Wheels ?? [];
        // Filled completely before it is assigned, so a wheel that fails to map leaves the
        // previous set in place.
        var mapped = new CLuckyWheel[wheels.Length];
        for (var i = 0; i < mapped.Length; i++)
            mapped[i] = _mapper.Map<CLuckyWheelDto, CLuckyWheel>(wheels[i]) ?? throw new InvalidOperationException($"Lucky wheel {i} could not be mapped.");
        Wheels = mapped;
    }

    public CLuckyWheel GetWheel(ELuckyWheelType type)
    {
        // If two wheels share a type, the earlier one is returned.
        for (var i = 0; i < Wheels.Length; i++)
        {
            if (Wheels[i].Type == type)
                return Wheels[i];
        }

        throw new InvalidOperationException($"The player has no lucky wheel of type {type}; ask GetWheels for the wheels held.");
    }
}

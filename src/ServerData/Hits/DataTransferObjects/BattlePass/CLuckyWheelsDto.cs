/*
 * Wraps the wheel array in one object; Wheels is null, not empty, by default.
 */
namespace ServerData.Dto;

/// <summary>The player's lucky wheels.</summary>
public sealed class CLuckyWheelsDto
{
    public CLuckyWheelDto[]? Wheels { get; init; }

    public CLuckyWheelsDto()
    {
    }

    public CLuckyWheelsDto(CLuckyWheelDto[]? wheels)
    {
        Wheels = wheels;
    }
}

using ServerData.Dto;

namespace Application.User;

/// <summary>The lucky wheels as their record; the wheel rules arrive with the lucky-wheel work.</summary>
public sealed class CLuckyWheels
{
    public CLuckyWheelsDto? Record { get; private set; }

    public void InitialSync(CLuckyWheelsDto? dto) => Record = dto;
}

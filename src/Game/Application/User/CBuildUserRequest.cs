using ServerData.Dto;

namespace Application.User;

/// <summary>Asks for the user to be built from the connect answer's user record.</summary>
public sealed class CBuildUserRequest
{
    public CBuildUserRequest(CUserDto userDto)
    {
        UserDto = userDto;
    }

    public CUserDto UserDto { get; }
}

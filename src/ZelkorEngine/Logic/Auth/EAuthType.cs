namespace ZelkorEngine;

/// <summary>The kinds of sign-in.</summary>
public enum EAuthType
{
    None = 0,
    DeviceId = 1,
    Google = 2,
    Meta = 3,
    Apple = 4,
    AuthToken = 5,
}

namespace ZelkorEngine.Tcp;

/// <summary>Which game server an end point names.</summary>
public enum EServerType
{
    None = 0,
    Develop = 1,
    Master = 2,
    Approval = 3,
}

namespace ServerData.Configs.Episodes;

/// <summary>When a task dialogue plays.</summary>
public enum EDialoguePlacement
{
    None = 0,
    BeforeTask = 1,
    AfterTask = 2,
}

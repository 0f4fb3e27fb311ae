namespace ZelkorEngine.Tcp;

/// <summary>The platform a request packet comes from.</summary>
public enum EPlatform
{
    None = 0,
    Android = 1,
    Apple = 2,
    Standalone = 3,
}

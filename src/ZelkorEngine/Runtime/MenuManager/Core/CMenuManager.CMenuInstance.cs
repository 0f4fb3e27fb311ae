namespace ZelkorEngine;

public partial class CMenuManager
{
    /// <summary>A created menu.</summary>
    public sealed class CMenuInstance(IMenuInternal menu)
    {
        /// <summary>The menu.</summary>
        public IMenuInternal Menu { get; } = menu;
    }
}

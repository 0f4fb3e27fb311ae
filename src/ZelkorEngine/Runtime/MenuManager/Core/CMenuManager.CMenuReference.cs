using Selk.Platform.Objects;

namespace ZelkorEngine;

public partial class CMenuManager
{
    /// <summary>Which menu id lives in which template of which bundle, and how it is created.</summary>
    public sealed class CMenuReference
    {
        private IBundleLink _bundleLink = null!;

        /// <summary>The menu id.</summary>
        public int Id { get; set; }

        /// <summary>The bundle id and asset path of the menu's template.</summary>
        public IBundleLink BundleLink { get => _bundleLink; set => _bundleLink = value ?? throw new ArgumentNullException(nameof(value)); }

        /// <summary>Create this menu in the manager's construct step.</summary>
        public bool NonLazyInitialization { get; set; }

        /// <summary>Load this template in the background preload.</summary>
        public bool LazyPreloadFromBundle { get; set; }

        /// <summary>When set, the menu is created under it instead of under a default parent.</summary>
        public RectTransform? OverrideParent { get; set; }
    }
}

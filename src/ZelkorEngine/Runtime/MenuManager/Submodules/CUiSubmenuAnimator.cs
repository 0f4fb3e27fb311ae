using Selk.Platform.Motion.Animation;

namespace ZelkorEngine;

/// <summary>Keeps the animator on its object enabled only while its menu is on screen.</summary>
public sealed class CUiSubmenuAnimator : CUiSubmenuItemBase<Animator>
{
}

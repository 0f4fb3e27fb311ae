using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.MenuManager;

/// <summary>A part switched on at open start and off at close end.</summary>
public sealed class AutoEnabledPart : Behaviour, IAutoEnableMenuPart
{
}

using ZelkorEngine;

namespace Selk.Game.Tests.UI.Pooling;

/// <summary>A row of a rubber-band list.</summary>
internal sealed record BandRow(int Number) : IPooledViewDataItem;

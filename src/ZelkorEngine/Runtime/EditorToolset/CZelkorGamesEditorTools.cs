using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Marks an object for the authoring tools; it has no behaviour.</summary>
public sealed class CZelkorGamesEditorTools : Behaviour
{
}

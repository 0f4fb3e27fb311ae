using System.Globalization;

namespace ServerData.Configs.CoreGame;

/// <summary>A bonus granted by a revive; each kind checks its id when it is made.</summary>
public abstract class CBaseTripleMatchBonus
{
    protected CBaseTripleMatchBonus(ETripleMatchBonus id)
    {
        Id = id;
        // Checked before the amount fields are set, so a wrong table row fails at start-up.
        Validate();
    }

    /// <summary>The bonus kind.</summary>
    public ETripleMatchBonus Id { get; }

    protected abstract void Validate();

    /// <inheritdoc />
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}: {1}", nameof(Id), Id);
}

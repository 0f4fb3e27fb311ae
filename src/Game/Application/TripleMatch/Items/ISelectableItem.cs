namespace Application.TripleMatch.Items;

/// <summary>An item the player's finger can select.</summary>
public interface ISelectableItem
{
    /// <summary>The finger is on the item.</summary>
    void OnSelected();

    /// <summary>The finger left the item.</summary>
    void OnDeselected();

    /// <summary>Whether the item may be selected now.</summary>
    bool CanBeSelected();
}

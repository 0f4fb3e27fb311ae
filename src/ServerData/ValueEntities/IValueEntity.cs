namespace ServerData.ValueEntities;

/// <summary>A reward or price: anything the game hands out, takes or asks for.</summary>
public interface IValueEntity
{
    /// <summary>The entity id of the record.</summary>
    EValueEntity Id { get; }

    /// <summary>A short text of the amount or kind, for analytics events.</summary>
    string GetValueForAnalytics();
}

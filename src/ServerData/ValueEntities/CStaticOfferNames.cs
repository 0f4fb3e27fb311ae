namespace ServerData.ValueEntities;

/// <summary>Names of static offers for analytics and logs.</summary>
public static class CStaticOfferNames
{
    /// <summary>
    /// The name of an offer number. The freeze-time and magic-wand boosters share one number, so that number
    /// always reports as freeze time instead of whichever alias the runtime happens to pick.
    /// </summary>
    public static string GetName(EStaticOfferId id) =>
        id == EStaticOfferId.InGameBoosterFreezeTime ? nameof(EStaticOfferId.InGameBoosterFreezeTime) : id.ToString();
}

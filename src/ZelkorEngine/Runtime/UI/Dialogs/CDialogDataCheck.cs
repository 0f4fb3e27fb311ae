namespace ZelkorEngine;

/// <summary>The data check every dialog part runs before it shows its data.</summary>
public static class CDialogDataCheck
{
    /// <summary>
    /// <paramref name="data"/> as <typeparamref name="TData"/> (a subclass counts); otherwise throws
    /// "Incorrect data type {0} for {1}" with the data's type and the part's type.
    /// </summary>
    public static TData As<TData>(object? data, object part)
        where TData : class
    {
        ArgumentNullException.ThrowIfNull(part);
        return data as TData ?? throw new InvalidOperationException(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "Incorrect data type {0} for {1}", data?.GetType().FullName ?? "null", part.GetType().FullName));
    }
}

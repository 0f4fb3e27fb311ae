using ServerData.Hits;
using ZelkorEngine.Tcp;

namespace ServerData;

/// <summary>The classes of this assembly a <c>$type</c> may name: the hits and the wire records.</summary>
public static class CServerDataWireTypes
{
    private static readonly Lazy<Type[]> Types = new(Scan);

    /// <summary>Every concrete public hit class and wire record (a class whose name ends in Dto).</summary>
    public static IReadOnlyList<Type> All => Types.Value;

    /// <summary>A binder that resolves exactly these classes.</summary>
    public static CWireTypeBinder CreateBinder() => new(All);

    /// <summary>The id table of the hit classes.</summary>
    public static CHitTypeScanner CreateHitTypeScanner() => new(All);

    private static Type[] Scan()
    {
        var result = new List<Type>();
        foreach (var type in typeof(CBaseHit).Assembly.GetTypes())
        {
            if (!type.IsPublic || type.IsAbstract || type.IsInterface || type.IsEnum || type.IsValueType)
            {
                continue;
            }

            if (typeof(IHit).IsAssignableFrom(type) || type.Name.EndsWith("Dto", StringComparison.Ordinal))
            {
                result.Add(type);
            }
        }

        return result.ToArray();
    }
}

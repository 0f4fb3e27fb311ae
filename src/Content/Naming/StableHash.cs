namespace Selk.Content.Naming;

/// <summary>FNV-1a over a name's UTF-16 code units: the same value in every process and on every machine.</summary>
public static class StableHash
{
    /// <summary>The 32-bit hash of <paramref name="text"/>.</summary>
    public static uint Of(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash;
    }
}

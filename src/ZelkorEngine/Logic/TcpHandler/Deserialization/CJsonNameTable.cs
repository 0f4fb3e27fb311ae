using System.Collections.Concurrent;

namespace ZelkorEngine.Tcp;

/// <summary>
/// The member names the contracts know, found by their characters without making a string; a name
/// nothing declares is not kept, so text from the network cannot make the table grow.
/// </summary>
internal sealed class CJsonNameTable
{
    private readonly ConcurrentDictionary<string, string> _names = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> _byChars;

    public CJsonNameTable()
    {
        _byChars = _names.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    public void Add(string name) => _names.TryAdd(name, name);

    /// <summary>The kept string with these characters, or a new one when the name is not known.</summary>
    public string Get(ReadOnlySpan<char> name) => _byChars.TryGetValue(name, out var known) ? known : new string(name);
}

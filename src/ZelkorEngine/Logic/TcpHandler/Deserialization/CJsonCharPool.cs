using System.Buffers;
using Newtonsoft.Json;

namespace ZelkorEngine.Tcp;

/// <summary>The shared character pool, for the JSON reader's and writer's own buffers.</summary>
internal sealed class CJsonCharPool : IArrayPool<char>
{
    public static readonly CJsonCharPool Instance = new();

    private CJsonCharPool()
    {
    }

    public char[] Rent(int minimumLength) => ArrayPool<char>.Shared.Rent(minimumLength);

    public void Return(char[]? array)
    {
        if (array is not null)
        {
            ArrayPool<char>.Shared.Return(array);
        }
    }
}

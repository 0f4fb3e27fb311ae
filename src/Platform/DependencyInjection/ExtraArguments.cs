namespace Selk.Platform.DependencyInjection;

/// <summary>Arguments handed to one instantiation, each used once by the first slot it fits, in order.</summary>
internal sealed class ExtraArguments
{
    private readonly object[] _values;
    private readonly bool[] _used;

    public ExtraArguments(object[] values)
    {
        _values = values;
        _used = new bool[values.Length];
    }

    /// <summary>Takes the first unused argument assignable to <paramref name="type"/>.</summary>
    public bool TryTake(Type type, out object? value)
    {
        for (var i = 0; i < _values.Length; i++)
        {
            if (!_used[i] && _values[i] is not null && type.IsInstanceOfType(_values[i]))
            {
                _used[i] = true;
                value = _values[i];
                return true;
            }
        }

        value = null;
        return false;
    }

    /// <summary>Fails when an argument fitted no slot, which is almost always a wrong call.</summary>
    public void ThrowIfUnused(Type target)
    {
        for (var i = 0; i < _values.Length; i++)
        {
            if (!_used[i])
            {
                throw new DependencyResolutionException(
                    $"The extra argument #{i} ({TypeNames.Of(_values[i]?.GetType())}) given for {TypeNames.Of(target)} fits no constructor parameter, inject method parameter or [Inject] member.");
            }
        }
    }
}

namespace ZelkorEngine;

/// <summary>The per-type preprocessors of one bus, each type's in registration order, duplicates kept.</summary>
public sealed class CSingleSignalPreprocessors
{
    private readonly Dictionary<Type, List<IBaseSignalPreprocessor>> _preprocessors = [];

    /// <summary>Appends a preprocessor for <typeparamref name="T"/>.</summary>
    public void AddSingleSignalPreprocessor<T>(ISignalPreprocessor<T> preprocessor)
        where T : class, IEventBusSignal
    {
        ArgumentNullException.ThrowIfNull(preprocessor);
        if (!_preprocessors.TryGetValue(typeof(T), out var list))
        {
            list = [];
            _preprocessors.Add(typeof(T), list);
        }

        list.Add(preprocessor);
    }

    /// <summary>Removes the first registration of the preprocessor for <typeparamref name="T"/>, if any.</summary>
    public void RemoveSingleSignalPreprocessor<T>(ISignalPreprocessor<T> preprocessor)
        where T : class, IEventBusSignal
    {
        if (_preprocessors.TryGetValue(typeof(T), out var list))
        {
            list.Remove(preprocessor);
        }
    }

    /// <summary>False as soon as one preprocessor of <typeparamref name="T"/> vetoes the signal.</summary>
    public bool IsSignalValid<T>(T signal)
        where T : class, IEventBusSignal
    {
        if (!_preprocessors.TryGetValue(typeof(T), out var list))
        {
            return true;
        }

        // The list enumerator notices a registration made during the walk and fails loudly.
        foreach (var preprocessor in list)
        {
            if (!((ISignalPreprocessor<T>)preprocessor).IsSignalValid(signal))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Removes every preprocessor.</summary>
    public void Clear()
    {
        foreach (var list in _preprocessors.Values)
        {
            list.Clear();
        }
    }
}

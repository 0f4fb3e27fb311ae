namespace ZelkorEngine.Tests.RandomSelection;

/// <summary>A generator that answers from scripted index and fraction queues, then from a seeded generator.</summary>
internal sealed class ScriptedRandom(IEnumerable<int>? indices = null, IEnumerable<float>? fractions = null) : Random(7)
{
    private readonly Queue<int> _indices = new(indices ?? []);
    private readonly Queue<float> _fractions = new(fractions ?? []);

    public int IndexDraws { get; private set; }

    public override int Next(int maxValue)
    {
        IndexDraws++;
        return _indices.Count > 0 ? _indices.Dequeue() % maxValue : base.Next(maxValue);
    }

    public override float NextSingle() => _fractions.Count > 0 ? _fractions.Dequeue() : base.NextSingle();
}

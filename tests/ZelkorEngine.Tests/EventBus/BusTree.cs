namespace ZelkorEngine.Tests.EventBus;

/// <summary>A root with two child buses, and a log that subscribers write their names to.</summary>
internal sealed class BusTree
{
    public BusTree()
    {
        Root = new CRootEventBus();
        First = new CChildEventBus(Root);
        Second = new CChildEventBus(Root);
    }

    public CRootEventBus Root { get; }

    public CChildEventBus First { get; }

    public CChildEventBus Second { get; }

    public List<string> Log { get; } = [];

    public Dictionary<string, Guid> Tokens { get; } = [];

    /// <summary>The bus named "r", "1" or "2".</summary>
    public IEventBus Bus(string name) => name switch
    {
        "r" => Root,
        "1" => First,
        "2" => Second,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "bus names are r, 1 and 2"),
    };

    public Guid Subscribe(string bus, string name, Action? also = null)
    {
        var token = Bus(bus).Subscribe<PingSignal>(_ =>
        {
            Log.Add(name);
            also?.Invoke();
        });
        Tokens[name] = token;
        return token;
    }

    /// <summary>Runs steps like "r+A" (subscribe A on the root), "1-X" (unsubscribe X on the first child).</summary>
    public void Run(string script)
    {
        foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var bus = step[..1];
            var name = step[2..];
            if (step[1] == '+')
            {
                Subscribe(bus, name);
            }
            else
            {
                Bus(bus).Unsubscribe(Tokens[name]);
            }
        }
    }

    public string SendAndRead(string bus = "r")
    {
        Log.Clear();
        Bus(bus).Send(new PingSignal());
        return string.Join(" ", Log);
    }
}

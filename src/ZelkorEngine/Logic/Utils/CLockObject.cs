namespace ZelkorEngine;

/// <summary>A named hold put into lock sets; two objects with the same name are different holds.</summary>
public sealed class CLockObject
{
    public CLockObject(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public override string ToString() => Name;
}

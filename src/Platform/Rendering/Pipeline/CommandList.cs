namespace Selk.Platform.Rendering;

/// <summary>
/// Render work recorded now and run later in order: render-target changes, global textures and clip-space meshes
/// drawn through a material pass. Take one from the pool with <see cref="Get"/>, record, <see cref="Execute"/>,
/// then give it back with <see cref="Release"/>; recording into a list of known size allocates nothing.
/// </summary>
public sealed class CommandList
{
    private const int MaxPooled = 8;

    [ThreadStatic]
    private static Stack<CommandList>? _pool;

    private RenderCommand[] _commands = new RenderCommand[16];
    private int _count;

    /// <summary>An empty list.</summary>
    public CommandList(string name = "")
    {
        Name = name;
    }

    /// <summary>The name the list is known by in logs.</summary>
    public string Name { get; set; }

    /// <summary>How many commands are recorded.</summary>
    public int Count => _count;

    /// <summary>An empty list of the calling thread's pool (a new one when the pool is empty).</summary>
    public static CommandList Get(string name)
    {
        var pool = _pool ??= new Stack<CommandList>();
        if (!pool.TryPop(out var list))
        {
            list = new CommandList();
        }

        list.Name = name;
        return list;
    }

    /// <summary>Empties the list and gives it back to the calling thread's pool.</summary>
    public static void Release(CommandList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        list.Clear();
        var pool = _pool ??= new Stack<CommandList>();
        if (pool.Count < MaxPooled && !pool.Contains(list))
        {
            pool.Push(list);
        }
    }

    /// <summary>Records that later draws go into <paramref name="target"/> (null: the window); nothing is cleared.</summary>
    public void SetRenderTarget(RenderTexture? target) => Add(new RenderCommand { Kind = RenderCommandKind.SetTarget, Target = target });

    /// <summary>Records setting a global texture.</summary>
    public void SetGlobalTexture(int id, Texture? texture) => Add(new RenderCommand { Kind = RenderCommandKind.SetGlobalTexture, Id = id, Texture = texture });

    /// <summary>Records drawing a clip-space mesh through pass <paramref name="pass"/> of <paramref name="material"/> (see <see cref="Graphics.DrawClipSpaceMesh"/>).</summary>
    public void DrawMesh(Mesh mesh, Material material, int pass)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        ArgumentNullException.ThrowIfNull(material);
        Add(new RenderCommand { Kind = RenderCommandKind.DrawMesh, Mesh = mesh, Material = material, Id = pass });
    }

    /// <summary>Runs the recorded commands in order; the active render target is restored afterwards. The list is kept.</summary>
    public void Execute()
    {
        var previous = RenderTexture.Active;
        try
        {
            for (var i = 0; i < _count; i++)
            {
                ref var command = ref _commands[i];
                switch (command.Kind)
                {
                    case RenderCommandKind.SetTarget:
                        Graphics.SetRenderTarget(command.Target);
                        break;
                    case RenderCommandKind.SetGlobalTexture:
                        Shader.SetGlobalTexture(command.Id, command.Texture);
                        break;
                    case RenderCommandKind.DrawMesh:
                        Graphics.DrawClipSpaceMesh(command.Mesh!, command.Material!, command.Id);
                        break;
                }
            }
        }
        finally
        {
            Graphics.SetRenderTarget(previous);
        }
    }

    /// <summary>Forgets every recorded command.</summary>
    public void Clear()
    {
        Array.Clear(_commands, 0, _count);
        _count = 0;
    }

    private void Add(in RenderCommand command)
    {
        if (_count == _commands.Length)
        {
            Array.Resize(ref _commands, _commands.Length * 2);
        }

        _commands[_count++] = command;
    }
}

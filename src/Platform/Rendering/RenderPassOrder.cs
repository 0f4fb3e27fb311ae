namespace Selk.Platform.Rendering;

/// <summary>Checks that a backend's frame and pass calls come in a valid order, so a misplaced call fails where it is made.</summary>
public sealed class RenderPassOrder
{
    private State _state;
    private State _outside;
    private bool _inTarget;

    private enum State
    {
        Idle,
        Frame,
        Pass3D,
        Pass2D,
    }

    /// <summary>True between <see cref="BeginFrame"/> and <see cref="EndFrame"/>.</summary>
    public bool InFrame => _inTarget ? _outside != State.Idle : _state != State.Idle;

    /// <summary>True between <see cref="BeginTarget"/> and <see cref="EndTarget"/>.</summary>
    public bool InTarget => _inTarget;

    /// <summary>Starts drawing into a texture, inside or outside a frame, with no pass open; passes may then be opened as in a frame.</summary>
    public void BeginTarget()
    {
        if (_inTarget)
        {
            throw new InvalidOperationException("BeginTarget called while drawing into a texture; call EndTarget first");
        }

        if (_state is State.Pass3D or State.Pass2D)
        {
            throw new InvalidOperationException($"BeginTarget needs no pass open but the backend is {Describe(_state)}");
        }

        _outside = _state;
        _state = State.Frame;
        _inTarget = true;
    }

    /// <summary>
    /// Stops drawing into the texture, back to the frame or outside it; returns 3 or 2 for a pass it had to close,
    /// 0 when none was open.
    /// </summary>
    public int EndTarget()
    {
        if (!_inTarget)
        {
            throw new InvalidOperationException("EndTarget called without BeginTarget");
        }

        var open = _state switch
        {
            State.Pass3D => 3,
            State.Pass2D => 2,
            _ => 0,
        };
        _state = _outside;
        _inTarget = false;
        return open;
    }

    /// <summary>Fails unless the backend is in a frame or a texture with no pass open.</summary>
    public void RequireNoPass(string call) => Expect(State.Frame, call);

    /// <summary>Enters a frame.</summary>
    public void BeginFrame()
    {
        if (_inTarget)
        {
            throw new InvalidOperationException("BeginFrame called while drawing into a texture; call EndTarget first");
        }

        if (_state != State.Idle)
        {
            throw new InvalidOperationException("BeginFrame called inside a frame; call EndFrame first");
        }

        _state = State.Frame;
    }

    /// <summary>
    /// Leaves the frame, closing a pass left open (a draw that threw must not wedge every later frame); returns
    /// 3 or 2 for the dimension of the pass it closed, 0 when none was open.
    /// </summary>
    public int EndFrame()
    {
        if (_inTarget)
        {
            throw new InvalidOperationException("EndFrame called while drawing into a texture; call EndTarget first");
        }

        if (_state == State.Idle)
        {
            throw new InvalidOperationException("EndFrame called outside a frame; call BeginFrame first");
        }

        var open = _state switch
        {
            State.Pass3D => 3,
            State.Pass2D => 2,
            _ => 0,
        };
        _state = State.Idle;
        return open;
    }

    /// <summary>Opens a 3D pass.</summary>
    public void Begin3D()
    {
        Expect(State.Frame, "Begin3D");
        _state = State.Pass3D;
    }

    /// <summary>Closes the 3D pass.</summary>
    public void End3D()
    {
        Expect(State.Pass3D, "End3D");
        _state = State.Frame;
    }

    /// <summary>Opens a 2D pass.</summary>
    public void Begin2D()
    {
        Expect(State.Frame, "Begin2D");
        _state = State.Pass2D;
    }

    /// <summary>Closes the 2D pass.</summary>
    public void End2D()
    {
        Expect(State.Pass2D, "End2D");
        _state = State.Frame;
    }

    /// <summary>Fails unless a 3D pass is open.</summary>
    public void Require3D(string call) => Expect(State.Pass3D, call);

    /// <summary>Fails unless a 2D pass is open.</summary>
    public void Require2D(string call) => Expect(State.Pass2D, call);

    private void Expect(State expected, string call)
    {
        if (_state != expected)
        {
            throw new InvalidOperationException($"{call} needs {Describe(expected)} but the backend is {Describe(_state)}");
        }
    }

    private static string Describe(State state) => state switch
    {
        State.Idle => "outside a frame (call BeginFrame)",
        State.Frame => "in a frame or texture with no pass open",
        State.Pass3D => "in a 3D pass (Begin3D … End3D)",
        _ => "in a 2D pass (Begin2D … End2D)",
    };
}

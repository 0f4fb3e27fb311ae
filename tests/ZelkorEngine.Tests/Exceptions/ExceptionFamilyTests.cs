/*
 * Pins the texts and the type family of the engine's exceptions. Messages are compared literally,
 * so a change to any wording tested here fails a test.
 */
using ZelkorEngine.Tcp;

namespace ZelkorEngine.Tests.Exceptions;

public class ExceptionFamilyTests
{
    /// <summary>
    /// Each row pairs an exception with its full expected message. A new exception with a fixed
    /// message can be covered by adding a row.
    /// </summary>
    public static TheoryData<Exception, string> FixedMessages => new()
    {
        { new CServerUnreachableException(), "Server unreachable" },
        { new CServerWriteException(null), "Server write exeption" },
        { new CInternetReachabilityException(), "Network unreachable" },
        { new CSessionExpiredException(), "Session expired" },
        { new CTooManyRequestsException(), "Too many requests" },
        { new CClientTimeTooDifferentException(), "Client time is too different from server time." },
    };

    [Theory]
    [MemberData(nameof(FixedMessages))]
    public void Fixed_messages_belong_to_the_engine_family(Exception exception, string message)
    {
        Assert.Equal(message, exception.Message);
        // IsAssignableFrom also accepts subclasses, so the rule is only that one catch of
        // CZelkorException handles all of these.
        Assert.IsAssignableFrom<CZelkorException>(exception);
    }

    [Fact]
    public void A_write_failure_keeps_the_socket_failure_inside()
    {
        var socketFailure = new System.Net.Sockets.SocketException(104);

        var exception = new CServerWriteException(socketFailure);

        // Same compares references: the socket exception itself must be kept, not a copy or its
        // text. The outer message stays fixed and does not mention the cause.
        Assert.Same(socketFailure, exception.InnerException);
        Assert.Equal("Server write exeption", exception.Message);
    }

    [Fact]
    public void Transport_formats_carry_their_numbers()
    {
        // The actual length comes first and the limit second; 2097153 is one more than 2097152.
        Assert.Equal("Data length is too big. 2097153 > 2097152", string.Format(CTcpException.DataLengthTooBigFormat, 2097153, 2097152));
        Assert.Equal("Bad communication data version. 7", string.Format(CBadGameVersionException.BadVersionFormat, 7));
        Assert.Equal("Read timeout", new CTimeoutException(CTimeoutException.ReadTimeoutMessage).Message);
    }

    [Fact]
    public void A_server_logic_failure_names_its_hit_first()
    {
        var exception = new CServerLogicException("x", new FakeConnectRequest(), null);

        var text = exception.ToString();

        Assert.StartsWith("\"@h\": \"" + typeof(FakeConnectRequest).FullName + "\", \"@e\": \"", text);
        Assert.Contains(typeof(CServerLogicException).FullName + ": x", text);
        Assert.EndsWith("\"", text);
    }

    /// <summary>
    /// Only the type name of this hit appears in the checked text; its HitId is not asserted.
    /// </summary>
    private sealed class FakeConnectRequest : IHit
    {
        public int HitId => 1;
    }
}

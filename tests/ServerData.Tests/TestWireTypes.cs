/*
 * Supplies the sample wire types and the shared packing and serializing setup for the tests of
 * this project. The sample hits borrow the real ids 120 and 121, and the interface with its two
 * records lets tests see how polymorphic members travel. TestWire joins crypter, packer and
 * serializer so that bytes packed by one helper can be unpacked by another.
 */
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace ServerData.Tests;

public interface ITestValueDto
{
}

public sealed class TestCoinsDto : ITestValueDto
{
    public int Amount { get; init; }
}

public sealed class TestGemsDto : ITestValueDto
{
    public bool Premium { get; init; }
}

/// <summary>A response shaped like the game's: a flag, an interface member and an interface array.</summary>
public sealed class TestRewardResponse : CResponseHit
{
    public bool Doubled { get; init; }

    public ITestValueDto? Main { get; init; }

    public ITestValueDto[]? Extra { get; init; }

    public string? Note { get; init; }

    public TestRewardResponse()
        : base(EHit.ClaimLevelRewardResponse)
    {
    }
}

/// <summary>
/// Inherits ClientTime and CommunicationToken, so tests can mix base class members with its own
/// Flag.
/// </summary>
public sealed class TestTokenRequest : CCommTokenBasedRequest
{
    public bool Flag { get; init; }

    public TestTokenRequest()
        : base(EHit.ClaimLevelRewardRequest)
    {
    }
}

internal static class TestWire
{
    /// <summary>
    /// Static fields are initialized in textual order, and each of these three uses the one before
    /// it; moving Crypter below Packer would hand Packer a null.
    /// </summary>
    public static readonly CTcpCrypter Crypter = new(new CTcpCipherSettings(new byte[16], Enumerable.Repeat((byte)7, 16).ToArray()));

    public static readonly CEncryptedTcpDataPacker Packer = new(Crypter, new CZipProvider());

    /// <summary>
    /// The binder refuses names outside its list, and the production list does not cover this test
    /// assembly, so a new sample type must be added here before it can be read.
    /// </summary>
    public static readonly CJsonSerializer Serializer = new(
        Packer,
        new CWireTypeBinder(CServerDataWireTypes.All.Concat(
            [typeof(TestCoinsDto), typeof(TestGemsDto), typeof(TestRewardResponse), typeof(TestTokenRequest)])));

    public static byte[] Pack(string text) => Packer.PackData(System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Unpacked data may end in zero bytes, which would spoil exact text comparisons, so they are
    /// cut off.
    /// </summary>
    public static string Text(byte[] packed) => System.Text.Encoding.UTF8.GetString(Packer.UnpackData(packed)).TrimEnd('\0');
}

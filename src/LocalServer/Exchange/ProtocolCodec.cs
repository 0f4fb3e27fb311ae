using ServerData;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.LocalServer.Exchange;

/// <summary>The client's own packer and serializer, so both ends read and write the same bytes.</summary>
internal static class ProtocolCodec
{
    public static ITcpDataConvertor Create(CTcpCipherSettings cipher) =>
        new CJsonSerializer(
            new CEncryptedTcpDataPacker(new CTcpCrypter(cipher), new CZipProvider()),
            CServerDataWireTypes.CreateBinder());
}

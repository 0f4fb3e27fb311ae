using System.Security.Cryptography;
using System.Text;
using Selk.LocalServer.Store;
using Selk.Platform.Images;
using ZelkorEngine;

namespace Selk.LocalServer.Http;

/// <summary>The social pictures of the local social network: a generated picture for an id linked to a player, none for any other.</summary>
internal static class SocialPictures
{
    public const int Size = 100;

    public static byte[]? Of(PlayerStore store, string socialId) =>
        store.Run(t => t.FindServiceLink(EAuthType.Meta, socialId) is not null) ? Picture(socialId) : null;

    /// <summary>A round face in two colours taken from the id, on a light ground.</summary>
    public static byte[] Picture(string socialId)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(socialId));
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var dx = x - (Size / 2f);
                var dy = y - (Size / 2f);
                var inFace = (dx * dx) + (dy * dy) < (Size * 0.42f) * (Size * 0.42f);
                var inEye = MathF.Abs(dy + 10f) < 6f && MathF.Abs(MathF.Abs(dx) - 14f) < 6f;
                var offset = ((y * Size) + x) * 4;
                (pixels[offset], pixels[offset + 1], pixels[offset + 2]) = !inFace ? ((byte)235, (byte)235, (byte)240)
                    : inEye ? ((byte)40, (byte)40, (byte)50) : (hash[0], hash[1], hash[2]);
                pixels[offset + 3] = 255;
            }
        }

        return ImageCodec.EncodePng(Size, Size, pixels);
    }
}

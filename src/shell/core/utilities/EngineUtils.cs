using Lorvane.Engine.Scene;
using VantorEngine;

namespace Lorvane.Shell.Core;

/// <summary>Parenting at the origin, and MD5 digests of bytes as lower-case hexadecimal digits.</summary>
public static class EngineUtils
{
    public static void SetParent(Transform? transParent, Transform? transChild)
    {
        if (!transParent.Exists() || !transChild.Exists() || transParent == transChild)
            return;
        transChild.SetParent(transParent);
        transChild.ResetLocal();
    }

    public static string GetMd5(byte[] buffer) => Digest(() => new MemoryStream(buffer));

    /// <summary>The digest of the rest of a stream, which is then closed. One that fails stays open.</summary>
    public static string GetMd5(Stream stream) => Digest(() => stream);

    private static string Digest(Func<Stream> open)
    {
        try
        {
            Stream content = open();
            string digest = EncryptUtils.Md5Stream(content);
            content.Dispose();
            return digest;
        }
        catch (Exception error)
        {
            throw new IOException("GetBufferMd5() fail, error:" + error.Message, error);
        }
    }
}

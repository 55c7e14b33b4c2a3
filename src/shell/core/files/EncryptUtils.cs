/*
 * Hashes text, files, streams and byte spans with MD5 and writes each digest the same way, so
 * equal bytes give equal strings whichever method took them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Lorvane.Shell.Core;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits.</summary>
[SuppressMessage("Security", "CA5351", Justification = "Manifests and servers exchange MD5 digests.")]
public static class EncryptUtils
{
    /// <summary>
    /// Hashes the UTF-8 bytes without a byte order mark, so a file that starts with one gives
    /// another digest for the same text.
    /// </summary>
    public static string Md5String(string source) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(source)));

    /// <exception cref="IOException">The file cannot be read, for whatever reason.</exception>
    public static string Md5File(string file)
    {
        try
        {
            using FileStream content = File.OpenRead(file);
            return Md5Stream(content);
        }
        catch (Exception error)
        {
            // Even a null path or a denied access, neither an IOException by itself, arrives as
            // one, with its cause inside.
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }

    public static void CreateDirectoryForFile(string filePath) => FileUtils.CreateDirectoryForFile(filePath);

    /// <summary>
    /// Hashes from the stream's present position to its end and leaves it open for the caller to
    /// close.
    /// </summary>
    internal static string Md5Stream(Stream content) => Convert.ToHexStringLower(MD5.HashData(content));

    internal static string Md5Bytes(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}

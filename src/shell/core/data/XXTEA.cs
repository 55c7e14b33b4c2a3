using System.Buffers.Binary;
using System.Text;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>The Corrected Block TEA cipher over text, with Base64 for its output. The scripts hold the keys.</summary>
[LuaExport]
public static class XXTEA
{
    private const uint Delta = 0x9E3779B9;
    private const int WordSize = sizeof(uint);
    private const int KeyWords = 4;

    /// <summary>The text's UTF-8, enciphered with the key, in Base64.</summary>
    public static string Encrypt(string source, string key)
    {
        byte[] plain = Encoding.UTF8.GetBytes(source);
        if (plain.Length == 0)
            return "";

        uint[] words = ToWords(plain, WordsFor(plain.Length) + 1);
        words[^1] = (uint)plain.Length;
        Encipher(words, ToKey(key));
        return Convert.ToBase64String(ToBytes(words));
    }

    /// <summary>The text that <see cref="Encrypt"/> made with the same key.</summary>
    /// <returns>Null when the key is wrong or the text damaged.</returns>
    public static string? Decrypt(string source, string key)
    {
        if (source.Length == 0)
            return "";
        byte[] cipher = new byte[source.Length];
        if (!Convert.TryFromBase64String(source, cipher, out int size) || size < 2 * WordSize || size % WordSize != 0)
            return null;

        uint[] words = ToWords(cipher, size / WordSize);
        Decipher(words, ToKey(key));
        uint length = words[^1];
        return length < size && WordsFor((int)length) == words.Length - 1
            ? Encoding.UTF8.GetString(ToBytes(words), 0, (int)length)
            : null;
    }

    /// <summary>The text's UTF-8 in Base64; an error for null.</summary>
    public static string base64Encode(string? text) => text is null
        ? throw new FormatException("Error in base64Encode: there is no text.")
        : Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>The text that Base64 holds as UTF-8; an error for null or for text that is not Base64.</summary>
    public static string base64Decode(string? text)
    {
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(text!));
        }
        catch (Exception error) when (error is FormatException or ArgumentNullException)
        {
            throw new FormatException($"Error in base64Decode: {error.Message}", error);
        }
    }

    private static void Encipher(uint[] words, uint[] key)
    {
        for (uint round = 1; round <= Rounds(words); round++)
        {
            for (int i = 0; i < words.Length; i++)
                words[i] += Mix(words, i, round * Delta, key);
        }
    }

    private static void Decipher(uint[] words, uint[] key)
    {
        for (uint round = Rounds(words); round > 0; round--)
        {
            for (int i = words.Length - 1; i >= 0; i--)
                words[i] -= Mix(words, i, round * Delta, key);
        }
    }

    private static uint Rounds(uint[] words) => (uint)(6 + (52 / words.Length));

    private static uint Mix(uint[] words, int index, uint sum, uint[] key)
    {
        uint before = words[index == 0 ? words.Length - 1 : index - 1];
        uint after = words[index == words.Length - 1 ? 0 : index + 1];
        uint keyWord = key[(index ^ (sum >> 2)) & 3];
        return (((before >> 5) ^ (after << 2)) + ((after >> 3) ^ (before << 4))) ^ ((sum ^ after) + (keyWord ^ before));
    }

    private static int WordsFor(int bytes) => (bytes + WordSize - 1) / WordSize;

    private static uint[] ToKey(string key) => ToWords(Encoding.UTF8.GetBytes(key), KeyWords);

    /// <summary>Exactly <paramref name="count"/> little-endian words: cut short, or padded with zeros.</summary>
    private static uint[] ToWords(byte[] bytes, int count)
    {
        uint[] words = new uint[count];
        for (int i = 0; i < Math.Min(bytes.Length, count * WordSize); i++)
            words[i / WordSize] |= (uint)bytes[i] << (i % WordSize * 8);
        return words;
    }

    private static byte[] ToBytes(uint[] words)
    {
        byte[] bytes = new byte[words.Length * WordSize];
        for (int i = 0; i < words.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * WordSize), words[i]);
        return bytes;
    }
}

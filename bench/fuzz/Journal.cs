/*
 * Keeps one record, a case number and its input, in a mapped file that two processes open at once.
 * The supervisor polls Number while the worker runs, and reads the input only after the worker has
 * ended, so the two need no lock.
 */
using System.IO.MemoryMappedFiles;

namespace Lorvane.Bench;

/// <summary>The case that a worker is at, in memory that its supervisor shares and that outlasts a crash.</summary>
internal sealed class Journal : IDisposable
{
    public const string FileName = "journal";

    /// <summary>
    /// 4 MiB, of which the first 8 bytes hold the number and the length. An input longer than the
    /// remaining 4,194,296 bytes makes Write throw.
    /// </summary>
    private const int Capacity = 4 << 20;
    private const int LengthAt = 4;
    private const int InputAt = 8;

    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;

    public Journal(string folder)
    {
        var stream = new FileStream(
            Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        file = MemoryMappedFile.CreateFromFile(
            stream, null, Capacity, MemoryMappedFileAccess.ReadWrite, HandleInheritability.None, leaveOpen: false);
        view = file.CreateViewAccessor();
    }

    public int Number => view.ReadInt32(0);

    public byte[] ReadInput()
    {
        byte[] input = new byte[view.ReadInt32(LengthAt)];
        view.ReadArray(InputAt, input, 0, input.Length);
        return input;
    }

    public void Write(int number, byte[] input)
    {
        view.Write(0, number);
        view.Write(LengthAt, input.Length);
        view.SafeMemoryMappedViewHandle.WriteSpan<byte>(InputAt, input);
    }

    public void Dispose()
    {
        view.Dispose();
        file.Dispose();
    }
}

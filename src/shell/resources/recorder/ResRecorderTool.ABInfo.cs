namespace Lorvane.Shell.Resources;

public sealed partial class ResRecorderTool
{
    /// <summary>One recorded bundle, whose line is its name, its size, and the total in bytes and megabytes.</summary>
    private sealed record ABInfo(string ABName, uint FileSize)
    {
        private const float Megabyte = 1 << 20;

        public string GetInfo(uint addFileSize) => Describe('|', addFileSize + FileSize);

        public string GetInfoCSV(uint addFileSize) => Describe(',', addFileSize + FileSize);

        private string Describe(char gap, uint total) =>
            FormattableString.Invariant($"{ABName}{gap}{FileSize}{gap}{total}{gap}{total / Megabyte}M");
    }
}

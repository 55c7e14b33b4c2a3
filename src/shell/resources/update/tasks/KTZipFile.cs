using System.IO.Compression;

namespace Lorvane.Shell.Resources;

/// <summary>A zip archive that is read from a stream, and closes it when it is disposed.</summary>
public sealed class KTZipFile(Stream stream) : ZipArchive(stream, ZipArchiveMode.Read);

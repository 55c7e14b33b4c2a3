/*
 * Builds a zip whose second entry is a symbolic link, and checks that PackArchive.Unpack throws,
 * names the entry and leaves nothing at its path.
 */
using System.IO.Compression;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Tests.Resources;

public sealed class PackArchiveTests
{
    [Fact]
    public void An_entry_that_is_a_link_is_refused_and_makes_nothing()
    {
        using var folder = new TempFolder();
        string zip = folder["res.zip"];
        using (ZipArchive archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        {
            WriteEntry(archive, "a.bin", "plain");
            ZipArchiveEntry link = WriteEntry(archive, "ui/home.asset", "/etc");
            // The upper 16 bits hold the Unix mode: 0xA1FF is octal 120777, a symbolic link, with
            // the entry's text as its target.
            link.ExternalAttributes = unchecked((int)0xA1FF0000);
        }

        var refusal = Assert.Throws<InvalidDataException>(
            () => PackArchive.Unpack(zip, folder["res"], [], _ => { }, CancellationToken.None));

        Assert.Contains("ui/home.asset", refusal.Message);
        // File.Exists is false for a link to a directory such as /etc, so LinkTarget is needed to
        // notice one.
        Assert.Null(new FileInfo(folder["res/ui/home.asset"]).LinkTarget);
        Assert.False(File.Exists(folder["res/ui/home.asset"]));
    }

    private static ZipArchiveEntry WriteEntry(ZipArchive archive, string name, string text)
    {
        ZipArchiveEntry entry = archive.CreateEntry(name);
        using (var writer = new StreamWriter(entry.Open()))
            writer.Write(text);
        return entry;
    }
}

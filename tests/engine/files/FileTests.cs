/*
 * Tests that files are replaced whole or not at all, and that names from outside resolve within
 * their folder. AtomicFile writes and ConfinedPath resolves, and the link tests use them together
 * as the data folder does. Links along the way are followed, whereas a link in the file's own
 * place is replaced.
 */
using Lorvane.Engine.Files;

namespace Lorvane.Engine.Tests.Files;

public class FileTests
{
    [Fact]
    public void A_write_that_fails_or_is_killed_leaves_the_old_file_and_nothing_else()
    {
        using var folder = new TempFolder();
        string path = folder["deep/save.txt"];
        AtomicFile.WriteAllText(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("half"u8);
            throw new IOException();
        }));
        // The listing holds the old file alone, so the half-written one was removed when the
        // callback threw.
        Assert.Equal([path], Directory.GetFiles(folder["deep"]));

        // Closing the stream without finishing the write leaves the state of a killed process. The
        // cleanup starts at the root and has to find the leftover in a subfolder.
        new PendingFile(path).Stream.Dispose();
        PendingFile.DeleteLeftovers(folder.Root);

        Assert.Equal([path], Directory.GetFiles(folder["deep"]));
        Assert.Equal("old", File.ReadAllText(path));
    }

    /// <summary>
    /// Dots within a longer name are harmless, but a parent step is refused with either slash, even
    /// where the system does not treat a backslash as a separator. "./" is refused because it names
    /// the folder itself and no file in it.
    /// </summary>
    [Theory]
    [InlineData("ui/home.asset", true)]
    [InlineData("./a..b/..c", true)]
    [InlineData("../x", false)]
    [InlineData(@"a\..\..\x", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:x", false)]
    [InlineData("./", false)]
    [InlineData("a\0b", false)]
    [InlineData("", false)]
    public void A_name_from_outside_resolves_only_inside_its_folder(string name, bool isSafe)
    {
        if (isSafe)
            Assert.StartsWith("/root/", ConfinedPath.Resolve("/root", name));
        else
            Assert.Throws<IOException>(() => ConfinedPath.Resolve("/root", name));
    }

    [Theory]
    [InlineData("out/x", "outside/x")]
    [InlineData("up/x", "outside/x")]
    [InlineData("deep/new/x", "outside/new/x")]
    [InlineData("in/x", "data/real/x")]
    public void Links_that_the_player_made_on_the_way_are_followed(string name, string lands)
    {
        using var host = new TestHost();
        string data = host.Folder["data"];
        Directory.CreateDirectory(host.Folder["outside"]);
        File.CreateSymbolicLink(Path.Combine(data, "out"), host.Folder["outside"]);
        File.CreateSymbolicLink(Path.Combine(data, "up"), "../outside");
        // This link leads to another link, so reaching "outside" takes two hops. The folder "new"
        // below it does not exist yet and is created by the write.
        Directory.CreateSymbolicLink(host.Folder["data/deep"], host.Folder["data/out"]);
        Directory.CreateDirectory(host.Folder["data/real"]);
        File.CreateSymbolicLink(Path.Combine(data, "in"), "real");

        AtomicFile.WriteAllText(ConfinedPath.Resolve(data, name), "new");

        Assert.Equal("new", File.ReadAllText(host.Folder[lands]));
    }

    [Fact]
    public void A_link_in_the_place_of_a_file_is_replaced_and_its_target_kept()
    {
        using var folder = new TempFolder();
        string outside = folder.Write("outside/file", "kept");
        Directory.CreateDirectory(folder["data"]);
        File.CreateSymbolicLink(folder["data/file"], outside);

        AtomicFile.WriteAllText(folder["data/file"], "new");

        Assert.Equal("new", File.ReadAllText(folder["data/file"]));
        // A null LinkTarget shows that a plain file now stands where the link was.
        Assert.Null(new FileInfo(folder["data/file"]).LinkTarget);
        Assert.Equal("kept", File.ReadAllText(outside));
    }

    [Fact]
    public void A_data_folder_that_is_itself_a_link_is_written_as_usual()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["real"]);
        Directory.CreateSymbolicLink(folder["data"], folder["real"]);
        // The link must exist before the host takes it as its data path. Using locals are disposed
        // in reverse order, so the host goes before the folder it works in.
        using var host = new TestHost(options => options with { PersistentDataPath = folder["data"] });

        AtomicFile.WriteAllText(ConfinedPath.Resolve(folder["data"], "assets/x"), "new");

        Assert.Equal("new", File.ReadAllText(folder["real/assets/x"]));
    }
}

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
        Assert.Equal([path], Directory.GetFiles(folder["deep"]));

        new PendingFile(path).Stream.Dispose();
        PendingFile.DeleteLeftovers(folder.Root);

        Assert.Equal([path], Directory.GetFiles(folder["deep"]));
        Assert.Equal("old", File.ReadAllText(path));
    }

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
}

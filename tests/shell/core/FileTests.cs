/*
 * Exercises the file helpers against a real temporary folder that the test host owns: path roots,
 * whole-file copies, the Safe calls of GameUtility, folder listings and a recursive child search.
 * A test lays out files, folders or symbolic links through Folder, calls the helpers, and reads
 * the disk back, so that a wrong return value and a wrong effect both show. The Safe calls answer
 * failure with false or null, in some cases with a logged error as well, whereas CopyTo lets its
 * exception through.
 */
using System.IO.Compression;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Tests.Core;

public sealed class FileTests : HostedTest
{
    private TempFolder Folder => Host.Folder;

    [Fact]
    public void The_roots_follow_each_new_host()
    {
        Assert.Equal(Folder["data/assets/a"], FileUtils.ToPersistentPathSys("a"));
        FileUtils.RemoteAssetUrl = "http://cdn/";
        Assert.Equal("http://cdn/a", FileUtils.ToRemoteAssetUrl("a"));
        Host.Game.Dispose();

        using var next = new TestHost();
        Assert.Equal("file://" + next.Folder["data/assets/a"], FileUtils.ToPersistentPath("a"));
        Assert.Equal(next.Folder["package/assets/a"], FileUtils.ToNativePath("a"));
        Assert.Equal("file:///a", FileUtils.ToRemoteAssetUrl("a"));
    }

    [Fact]
    public void A_copy_replaces_its_destination_only_when_it_is_whole()
    {
        string copy = Folder["new/copy"];
        Assert.True(FileUtils.CopyTo(Folder.Write("source", "abc"), copy, 2));

        // The constructor reads nothing, so the bad header is met at the first read, when the copy
        // is already under way. That makes it a failure in the middle rather than a refused
        // argument.
        var broken = new GZipStream(new MemoryStream("not compressed"u8.ToArray()), CompressionMode.Decompress);
        Assert.Throws<InvalidDataException>(() => FileUtils.CopyTo(broken, copy, 2));
        // CopyTo closes the stream it was given even when the copy fails.
        Assert.False(broken.CanRead);
        Assert.Throws<FileNotFoundException>(() => FileUtils.CopyTo(Folder["none"], copy, 2));

        // Neither failure may leave a partial or temporary file beside the copy. The digest below
        // then shows that the copy still holds "abc", and the literal keeps Md5File and Md5String
        // from agreeing on the same wrong value.
        Assert.Equal([copy], Directory.GetFiles(Folder["new"]));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", EncryptUtils.Md5File(copy));
        Assert.Equal(EncryptUtils.Md5String("abc"), EncryptUtils.Md5File(copy));
    }

    [Fact]
    public void Safe_writes_make_folders_replace_read_only_files_and_report_failure()
    {
        // The braces are deliberate: the path ends up in an error message, and the message
        // expected at the end holds "{0}" unchanged, so it must not be run through a formatter.
        string path = Folder["a/b/{0}.txt"];
        Assert.True(GameUtility.SafeWriteAllBytes(path, [1]));
        File.SetAttributes(path, FileAttributes.ReadOnly);
        Assert.True(GameUtility.SafeWriteAllLines(path, ["x", "y"]));
        Assert.False(GameUtility.SafeWriteAllBytes(path, null!));
        // The path's parent is a file here, so the folder for it cannot be made. The null bytes
        // above fail as well, yet the read below still finds x and y.
        Assert.False(GameUtility.SafeWriteAllText(path + "/below", "z"));

        Assert.Equal(["x", "y"], GameUtility.SafeReadAllLines(path)!);
        Assert.Null(GameUtility.SafeReadAllText(Folder["none"]));
        Host.Log.ExpectErrors($"SafeWriteAllBytes failed! path = {path} with err = ", "SafeWriteAllText failed!");
    }

    /// <summary>
    /// Each alias leads to the same file as the target path, the last two through links that
    /// comparing path text would miss. Clearing the destination first would destroy the source. The
    /// copy also needs the alias to work after the rename, since copying a missing source returns
    /// false.
    /// </summary>
    [Theory]
    [InlineData("a/file")]
    [InlineData("a/../a/file")]
    [InlineData("folder-link/file")]
    [InlineData("file-link")]
    public void Renaming_or_copying_a_file_onto_itself_keeps_it(string alias)
    {
        string path = Folder.Write("a/file", "kept");
        Directory.CreateSymbolicLink(Folder["folder-link"], Folder["a"]);
        File.CreateSymbolicLink(Folder["file-link"], path);
        Assert.True(GameUtility.SafeRenameFile(Folder[alias], path));
        Assert.True(GameUtility.SafeCopyFile(Folder[alias], path));
        Assert.Equal("kept", File.ReadAllText(path));
    }

    [Fact]
    public void A_rename_replaces_its_destination_or_leaves_everything_as_it_was()
    {
        string source = Folder.Write("x/source", "new"), target = Folder.Write("x/in/target", "old");
        // A missing source counts as success for a rename but as failure for a copy, and neither
        // touches the target.
        Assert.True(GameUtility.SafeRenameFile(Folder["none"], target));
        Assert.False(GameUtility.SafeCopyFile(Folder["none"], target));
        // The destination is the folder that holds the target. Replacing it would take "old" with
        // it, so the rename has to fail and leave both files in place.
        Assert.False(GameUtility.SafeRenameFile(source, Folder["x/in"]));
        Host.Log.ExpectErrors("SafeRenameFile failed!");
        Assert.Equal("old", File.ReadAllText(target));

        Assert.True(GameUtility.SafeRenameFile(source, target));
        Assert.Equal("new", File.ReadAllText(target));
        // One file is left under x, so the source is gone and nothing temporary stayed behind.
        Assert.Equal([target], GameUtility.GetAllFilesInFolder(Folder["x"])!);
    }

    [Fact]
    public void Deleting_a_folder_removes_links_but_not_their_targets()
    {
        string precious = Folder.Write("outside/precious", "");
        Folder.Write("doomed/deep/file", "");
        Directory.CreateSymbolicLink(Folder["doomed/link"], Folder["outside"]);
        // This link has no target, so clearing the folder has to remove the link itself without
        // first resolving it.
        File.CreateSymbolicLink(Folder["doomed/dangling"], Folder["none"]);
        Directory.CreateSymbolicLink(Folder["link"], Folder["outside"]);

        Assert.True(GameUtility.SafeClearDir(Folder["doomed"]));
        // On Unix a trailing slash makes a path resolve to the link's target, yet the link is what
        // must go and the outside folder what must stay.
        Assert.True(GameUtility.SafeDeleteDir(Folder["link/"]));
        Assert.Empty(Directory.GetFileSystemEntries(Folder["doomed"]));
        Assert.False(Directory.Exists(Folder["link"]));
        Assert.True(File.Exists(precious));
    }

    [Fact]
    public void Safe_operations_in_the_data_folder_follow_the_links_that_the_player_made()
    {
        Directory.CreateDirectory(Folder["outside"]);
        Directory.CreateSymbolicLink(Folder["data/out"], Folder["outside"]);
        string through = Folder["data/out/moved"], inside = Folder.Write("data/inside", "mine");

        Assert.True(GameUtility.SafeWriteAllText(through, "there"));
        Assert.Equal("there", File.ReadAllText(Folder["outside/moved"]));
        Assert.True(GameUtility.SafeCopyFile(inside, Folder["data/out/copy"]));
        Assert.True(GameUtility.SafeRenameFile(Folder["data/out/copy"], Folder["data/out/renamed"]));
        // The folder does not exist yet; clearing it creates it, which is why "sub" is in the
        // listing below. "copy" has become "renamed", and "moved" is deleted.
        Assert.True(GameUtility.SafeClearDir(Folder["data/out/sub"]));
        Assert.True(GameUtility.SafeDeleteFile(through));

        Assert.Equal(
            ["renamed", "sub"], Directory.GetFileSystemEntries(Folder["outside"]).Select(Path.GetFileName).Order());
        Assert.Equal("mine", GameUtility.SafeReadAllText(Folder["outside/renamed"]));
        Assert.Empty(Host.Log.TakeErrors());
    }

    [Fact]
    public void Files_are_filtered_by_extension_in_any_case_and_at_any_depth()
    {
        string image = Folder.Write("x/deep/a.PNG", ""), text = Folder.Write("x/b.txt", "");
        Assert.Equal([image], GameUtility.GetSpecifyFilesInFolder(Folder["x"], [".png"])!);
        Assert.Equal([text], GameUtility.GetSpecifyFilesInFolder(Folder["x"], [".png"], exclude: true)!);
    }

    [Fact]
    public void A_child_is_searched_depth_first()
    {
        Transform root = new SceneObject().Transform, first = Child(root, "first");
        Child(root, "x");
        // The root has a direct child "x" as well, but "first" comes before it among the children,
        // so its whole subtree is searched earlier. A search by levels would return the other one.
        Assert.Same(Child(first, "x"), GameUtility.FindChildRecursion(root, "x"));

        static Transform Child(Transform parent, string name)
        {
            Transform child = new SceneObject(name).Transform;
            child.SetParent(parent);
            return child;
        }
    }
}

/*
 * Checks that ImageDownLoadManager fetches pictures over HTTP, keeps them in the persistent folder
 * and calls back only on success. Serve starts a local server with one picture, adds the component
 * and sets the Lua globals: I, url and keep, which stores its argument in got.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Tests.Resources;

public sealed class ImageDownLoadManagerTests : LuaTest
{
    private TestServer Serve()
    {
        Host.Folder.Write("web/face.png", ImageCodec.EncodePng(Pixels.Filled(3, 2, Color.Red)));
        var server = new TestServer(Host.Folder["web"]);
        new SceneObject().AddComponent<ImageDownLoadManager>();
        Run("I, url = CS.ImageDownLoadManager.Get(), ... function keep(what) got = what end", server["face.png"]);
        return server;
    }

    [Fact]
    public void An_image_is_downloaded_once_and_then_comes_from_the_folder()
    {
        using TestServer server = Serve();
        // The second round must find the stored file, whose name holds a '#' and a folder, so the
        // server sees one request in all.
        for (int i = 0; i < 2; i++)
        {
            Run("got = nil I:LoadImage('faces/#1.png', url, keep)");
            StepUntil("got ~= nil");
            Run("eq(got.Width, 3)");
        }

        Assert.Single(server.Requests);
        Run("I:DownLoadSaveFile(url, 'copy.png', keep)");
        StepUntil("got == 'copy.png'");
        Assert.True(File.Exists(FileUtils.ToPersistentPathSys("copy.png")));
    }

    /// <summary>
    /// The cases are a missing remote file, two paths that leave the folder, a target below junk,
    /// which is a file and cannot hold others, and junk itself, which exists but is no picture.
    /// </summary>
    [Theory]
    [InlineData("I:LoadImage('a.png', url .. 'x', keep)", "dowload - ")]
    [InlineData("I:LoadImage('../outside.png', url, keep)", "'../outside.png' does not name")]
    [InlineData("I:DownLoadSaveFile(url, '../outside.png', keep)", "'../outside.png' does not name")]
    [InlineData("I:DownLoadSaveFile(url, 'junk/below.png', keep)", "SafeWriteAllBytes failed!")]
    [InlineData("I:LoadImage('junk', url, keep)", "junk: ")]
    public void A_failure_is_logged_and_calls_nobody(string call, string logged)
    {
        using TestServer server = Serve();
        Host.Folder.Write("data/assets/junk", "no picture");
        Run(call);
        Host.StepUntil(() => Host.Log.Messages.Any(line => line.Contains(logged)));
        Host.Log.TakeErrors();
        Run("eq(got, nil)");
        // The persistent folder is data/assets, so '../outside.png' would have landed here.
        Assert.False(File.Exists(Host.Folder["data/outside.png"]));
    }
}

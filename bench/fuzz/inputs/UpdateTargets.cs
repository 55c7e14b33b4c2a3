/*
 * Three targets read damaged text the way the updater does: a manifest, a version server's reply
 * and the resource pack's lists. Each decodes the bytes as UTF-8, which replaces broken sequences
 * instead of failing, and calls the readers directly. Where a result is dropped, the call only has
 * to return without an exception; the asserts cover what must hold of the rest.
 */
using System.Text;
using Lorvane.Engine.Files;
using Lorvane.Shell.Resources;
using Xunit;

namespace Lorvane.Bench;

/// <summary>Reads and merges a manifest, whose rows must stay in their folder and survive being written.</summary>
internal sealed class ManifestTarget : IFuzzTarget
{
    /// <summary>
    /// Rows have six, four or three columns. One path is quoted because it holds a comma and
    /// doubled quotes, and the last size is 2^32 - 1, too big for an int.
    /// </summary>
    private const string Sample = """
        1.0.13
        script0.asset,0cc175b9c0f1b6a831c399e269772661,2048,0,1,1_0_13
        game.asset,92eb5ffee6ae2fec3ad71c777531578f,4096,1,0,1_0_12
        "ui/a,""b"".asset",4a8a08f09d37b73795649038408b5f33,10,2
        movie/intro.mp4,8277e0910d750195b448797616e091ad,4294967295
        """;

    private readonly Mutator mutator = new(Sample, "\uFEFF" + Sample.ReplaceLineEndings("\r\n"), "1.2.3.456\n");

    public byte[] Make(int number, Random random) => mutator.Next(random);

    public void Run(byte[] input)
    {
        string text = Encoding.UTF8.GetString(input);
        VersionFile.GetHeaderFromString(text);
        VersionFile manifest = VersionFile.FromString(text), installed = VersionFile.FromString(Sample);
        // The damaged manifest plays the newer version against the intact sample, so merging and
        // removal run on real differences.
        installed.Replace(installed.MakeUpdateInfo(manifest));
        installed.RemoveOldFile(manifest);
        installed.GetFirstLoadedList();
        manifest.InitUpdateInfo();
        // A path fails the case by making Resolve throw; the resolved path itself is not used.
        Assert.All(manifest.GetFileInfoMap().Keys, path => ConfinedPath.Resolve("assets", path));
        if (manifest.Version is null)
            return;

        using var written = new MemoryStream();
        manifest.Write(written);
        VersionFile again = VersionFile.FromString(Encoding.UTF8.GetString(written.ToArray()));
        // Compares only the paths, so a changed size or hash would not show here.
        Assert.Equal(manifest.GetFileInfoMap().Keys, again.GetFileInfoMap().Keys);
    }
}

/// <summary>Takes a version server's reply as start-up does.</summary>
internal sealed class VersionReplyTarget : IFuzzTarget
{
    private readonly Mutator mutator = new(
        """{"v":"1.0.13","data":{"url":"http://127.0.0.1/cdn/x"},"miniV":"1.0.12.7","country":"JP","switch":"1"}""",
        """{"v":"2.10.3","data":{"url":"cdn"},"miniV":"","more":[1,{"a":null}]}""");

    public byte[] Make(int number, Random random) => mutator.Next(random);

    public void Run(byte[] input)
    {
        // A reply that Apply turns down is fine; one that it accepts must leave a manifest address
        // behind.
        if (FirstDownLoadManager.Apply(FirstDownLoadManager.ReadReply(Encoding.UTF8.GetString(input))))
            Assert.NotEmpty(FirstDownLoadManager.RemoteManifestUrl);
    }
}

/// <summary>Reads a text as each of the resource pack's three lists.</summary>
internal sealed class PackListTarget : IFuzzTarget
{
    /// <summary>
    /// The samples differ in form, and Run gives any of them to all three readers, so each also
    /// meets text meant for another.
    /// </summary>
    private readonly Mutator mutator = new(
        "# path\tcrc\tsize\r\nmovie/intro.mp4\t1A2B3C4D\t1048576\nsound/灯.bank\tffffffff\t0\n",
        "\uFEFF1A2B3C4D\t73400320\n",
        "1a2b3c4d, 12\n",
        "# address\nhttp://127.0.0.1/wy/res/1.0.15\n");

    public byte[] Make(int number, Random random) => mutator.Next(random);

    public void Run(byte[] input)
    {
        string text = Encoding.UTF8.GetString(input);
        PackTexts.BaseUrl(text);
        PackTexts.Summary(text);
        Assert.All(PackTexts.Files(text), file => Assert.NotNull(file.Path));
    }
}

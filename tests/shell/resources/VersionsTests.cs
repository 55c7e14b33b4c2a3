/*
 * Checks how Versions parses a text, ranks an announced version against the current one, and
 * derives folder names and a build stamp.
 */
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Tests.Resources;

public sealed class VersionsTests : HostedTest
{
    /// <summary>
    /// A missing third field counts as 0 without complaint, but a lone 7 logs an error. In the last
    /// case the third field overflows, so it stays 0 and one error is logged.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF1.0.12 build20300102030405", "1.0.12", 20300102030405, 0)]
    [InlineData(" V2.3 ", "2.3.0", 0, 0)]
    [InlineData("7", "7.0.0", 0, 1)]
    [InlineData("1.2.99999999999.4", "1.2.0", 0, 1)]
    public void A_text_is_read_as_far_as_it_goes(string text, string expected, long build, int errors)
    {
        var version = Versions.FromString(text);
        Assert.Equal((expected, (ulong)build, errors), ($"{version}", version.Build, Host.Log.TakeErrors().Count));
    }

    /// <summary>
    /// An older field ends the comparison: 1.0.9 is no update to 1.1.5, although 9 is more than 5.
    /// The build number does not count.
    /// </summary>
    [Theory]
    [InlineData("1.1.5 build9", Versions.Comparison.None)]
    [InlineData("1.0.9", Versions.Comparison.None)]
    [InlineData("0.9.9", Versions.Comparison.None)]
    [InlineData("1.1.6", Versions.Comparison.RevisionUpdate)]
    [InlineData("1.2.0", Versions.Comparison.MinorUpdate)]
    [InlineData("2.0.0", Versions.Comparison.MajorUpdate)]
    public void The_first_field_that_differs_decides(string announced, Versions.Comparison expected) =>
        Assert.Equal(expected, Versions.FromString("1.1.5").CompareWith(Versions.FromString(announced)));

    [Fact]
    public void A_version_names_its_folders_and_is_stamped_once()
    {
        var version = Versions.FromString("1.4.27");
        Assert.Equal(("1.4.1", "1_4_27"), (version.GetSendVersion(), version.GetAppVersionSuffix()));
        // Without an argument the third field drops by one, 27 to 26; otherwise it comes from the
        // argument's third field, which must exist.
        Assert.Equal(("1_4_26", "1_4_3"), (version.GetLastVersion(""), version.GetLastVersion(" 9.9.3 ")));
        Assert.Throws<ArgumentException>(() => version.GetLastVersion("9.9"));

        string stamped = version.ToVersionString();
        // Five seconds pass so that a second stamp, if one were made, would differ from the first.
        Host.Step(1, 5);
        Assert.Matches(@"^1\.4\.27 build203001\d{8}$", stamped);
        Assert.Equal(stamped, version.ToVersionString());
    }
}

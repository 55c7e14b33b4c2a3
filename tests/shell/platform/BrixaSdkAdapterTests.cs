/*
 * Checks that the SDK adapter answers requests by itself, within the call, and that it passes a
 * web page to the host for opening but not a store link.
 */
using Lorvane.Shell.Platform;

namespace Lorvane.Shell.Tests.Platform;

public sealed class BrixaSdkAdapterTests : HostedTest
{
    [Fact]
    public void Requests_are_answered_at_once_and_only_web_pages_are_opened()
    {
        List<object> answers = [];
        BrixaSdkAdapter.requestAccessForCamera(granted => answers.Add(granted));
        BrixaSdkAdapter.purchase("gems", (code, text) => answers.AddRange([code, text]));
        // A purchase without a callback must be accepted too.
        BrixaSdkAdapter.purchase("gems", null);
        Assert.Equal([true, 0, ""], answers);

        BrixaSdkAdapter.showH5Page("https://example.com/news");
        BrixaSdkAdapter.openAppStore("https://example.com/store");
        Assert.Equal([new Uri("https://example.com/news")], Host.OpenedUrls);
    }
}

/*
 * Pins down the edge cases of the ClrEngineUtils query helpers: exception types, enumeration
 * order, laziness and logging of missing keys.
 */
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Tests.Core;

public sealed class ClrEngineUtilsTests : HostedTest
{
    /// <summary>
    /// Assert.Throws wants the exact type, so a derived ArgumentNullException would fail the first
    /// check. ToList forces the enumeration, in case the cast fails only then.
    /// </summary>
    [Fact]
    public void Each_failure_has_its_own_kind_of_error()
    {
        Assert.Throws<ArgumentException>(() => ClrEngineUtils.First<int>(null));
        Assert.Throws<ArgumentException>(() => ClrEngineUtils.First([1], n => n > 1));
        Assert.Throws<InvalidOperationException>(() => ClrEngineUtils.Last<int>([]));
        Assert.Throws<InvalidCastException>(() => ClrEngineUtils.Cast<int>(new object?[] { null }).ToList());
    }

    /// <summary>
    /// The query is built while seen is empty. A walk from the back would stop at 2 and never
    /// record 1.
    /// </summary>
    [Fact]
    public void Last_walks_forwards_to_the_end_and_lazy_queries_read_the_source_each_time()
    {
        List<int> seen = [];
        IEnumerable<string> odd = ClrEngineUtils.SelectNotNull(seen, n => n % 2 == 1 ? $"{n}" : null);
        Assert.Empty(odd);
        Assert.Equal(2, ClrEngineUtils.Last([1, 2, 3], n =>
        {
            seen.Add(n);
            return n < 3;
        }));
        Assert.Equal(["1", "3"], odd);
    }

    /// <summary>
    /// Of the three missing keys only Item is expected in the log.
    /// </summary>
    [Fact]
    public void A_missing_object_is_logged_unless_it_is_a_panel()
    {
        Assert.Null(ClrEngineUtils.TryGet(new Dictionary<string, string>(), "Item"));
        Assert.Null(ClrEngineUtils.TryGet(new Dictionary<string, string>(), "MainPanel"));
        Assert.Equal(0, ClrEngineUtils.TryGet(new Dictionary<string, int>(), "Count"));
        Host.Log.ExpectErrors("Dict没能找到该Key对应的Value，Key：Item");
    }
}

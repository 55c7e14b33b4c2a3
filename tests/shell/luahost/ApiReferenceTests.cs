using Lorvane.Lua;

namespace Lorvane.Shell.Tests.LuaHost;

public sealed class ApiReferenceTests
{
    [Fact]
    public void The_committed_reference_matches_the_bindings()
    {
        string folder = Path.Combine(Repository.Root, "docs", "api");
        if (Environment.GetEnvironmentVariable("UPDATE_API") is not null)
            ApiReference.Update(LuaBindings.Catalog, folder);

        List<string> stale = ApiReference.FindStale(LuaBindings.Catalog, folder);
        Assert.True(stale.Count == 0, $"Run ./test.sh --update-api for: {string.Join(", ", stale)}");
    }
}

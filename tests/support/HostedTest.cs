namespace Lorvane.TestSupport;

/// <summary>The base of test classes whose every test gets a fresh <see cref="TestHost"/>.</summary>
public abstract class HostedTest(TestHost host) : IDisposable
{
    protected HostedTest()
        : this(new TestHost())
    {
    }

    protected TestHost Host { get; } = host;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}

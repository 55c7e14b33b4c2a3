/*
 * Keeps a count under one lock, which producers raise and the waiter takes from.
 */
namespace Lorvane.Shell.Platform;

/// <summary>A counting semaphore for one waiting thread.</summary>
internal sealed class NetSemaphore
{
    private readonly object gate = new();
    private int resources;

    public void WaitResource(int count = 1)
    {
        lock (gate)
        {
            // A wake-up alone proves nothing: after one resource, a wait for two sleeps again.
            while (resources < count)
                Monitor.Wait(gate);
            resources -= count;
        }
    }

    public void ProduceResrouce(int count = 1)
    {
        lock (gate)
        {
            resources += count;
            Monitor.Pulse(gate);
        }
    }
}

namespace Lorvane.Bench;

/// <summary>A set of measurements that <c>./run.sh bench [name]</c> finds and runs.</summary>
internal interface IBenchmark
{
    string Name { get; }

    void Run(Report report);
}

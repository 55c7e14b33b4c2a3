using Xunit.Sdk;
using Xunit.v3;

// A process has room for one host at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]

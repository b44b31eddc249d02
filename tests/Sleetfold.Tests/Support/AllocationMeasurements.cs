namespace Sleetfold.Tests.Support;

/// <summary>
/// Tests that count the bytes their own thread allocates run in this collection, one at a time and after
/// the parallel tests. While other tests ran beside them, a frame now and then showed one jump of a few
/// kilobytes (less than one allocation buffer) that no code of the frame had made, and never when the
/// same tests ran alone: the thread's counter picks up runtime work that the other tests set off.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationMeasurements
{
    public const string Name = "Allocation measurements";
}

using System.Diagnostics;

namespace Kolvarine.Driver.Benchmarks;

/// <param name="ManagedMb">The live objects.</param>
/// <param name="NativeMb">The rest of what the process holds in memory: pixels, Skia's caches and the runtime's own.</param>
readonly record struct Memory(double ManagedMb, double NativeMb)
{
    public static Memory Now()
    {
        double managed = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return new Memory(managed, process.WorkingSet64 / 1e6 - GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6);
    }
}

namespace ZizTesting;

/// <summary>How many bytes a piece of work allocates on the calling thread.</summary>
public static class Allocations
{
    private const int MostAttempts = 3;

    /// <summary>
    /// A collection's pauses hand the thread's unused allocation buffer back, which the counter reads as bytes allocated; and other
    /// tests allocate meanwhile. So the collection under way is waited out first, and the work is measured again, up to three times,
    /// while a collection runs during it. The work must give the same answer when it is done again.
    /// </summary>
    public static long Of(Action work)
    {
        var bytes = 0L;
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var collections = GC.GetGCMemoryInfo(GCKind.Any).Index;
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GC.GetGCMemoryInfo(GCKind.Any).Index == collections)
                break;
        }

        return bytes;
    }
}

using System.Diagnostics;

namespace ZizPlaytest.Checks;

/// <summary>What drawing may cost. Times are only reported, for they depend on the machine.</summary>
internal static class BudgetChecks
{
    private const int MostDrawCalls = 60;
    private const int TimedPictures = 30;
    private const int WarmingPictures = 5;
    private const int MostAttempts = 5;

    public static IEnumerable<Action<Probe>> All => [CrowdIsBatched, ColouredCopiesStillBatch, LookSceneIsBatched, DroppedAssetsAreReleased];

    private static void CrowdIsBatched(Probe probe) => Measure(probe, SampleScenes.Crowd, "Crowd");

    private static void ColouredCopiesStillBatch(Probe probe) => Measure(probe, SampleScenes.ColouredCrowd, "Coloured crowd");

    private static void LookSceneIsBatched(Probe probe) => Measure(probe, LookScene.Compose, "Look scene");

    private static void Measure(Probe probe, Action scene, string name)
    {
        // What is made once, on the first few pictures, is not what a picture costs.
        probe.Show(scene);
        for (var i = 0; i < WarmingPictures; i++)
        {
            probe.Engine.RunFrame();
            probe.Window.Draw(Screen.Width / 2, Screen.Height / 2);
        }
        var times = new double[TimedPictures];
        var bytes = long.MaxValue;
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            // A collection's pauses hand this thread's unused allocation buffer back, which the counter reads as bytes allocated.
            // The collection that building the scene started may still be running in the background: it is waited out here,
            // and a collection that another thread starts meanwhile spoils the measure, which is then taken again. On a busy
            // machine every attempt may meet one; drawing that allocates shows in each, so the least of them is the measure.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var collections = GC.GetGCMemoryInfo(GCKind.Any).Index;
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < times.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                probe.Engine.RunFrame();
                probe.Window.Draw(Screen.Width / 2, Screen.Height / 2);
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            bytes = Math.Min(bytes, (GC.GetAllocatedBytesForCurrentThread() - before) / times.Length);
            if (GC.GetGCMemoryInfo(GCKind.Any).Index == collections)
                break;
        }

        var (drawCalls, triangles, _) = probe.Window.Statistics;
        Array.Sort(times);
        Console.WriteLine($"       {name}: {drawCalls} draw calls, {triangles} triangles, {bytes} bytes, {times[times.Length / 2]:F1} ms a frame (fastest {times[0]:F1})");
        probe.Expect(drawCalls <= MostDrawCalls, "too many draw calls");
        probe.Expect(bytes == 0, "drawing allocates");
    }

    private static void DroppedAssetsAreReleased(Probe probe)
    {
        probe.Show(() => Props.FlatCamera());
        var before = probe.Window.Statistics.GpuObjects;
        for (var round = 0; round < 20; round++)
            DrawAndDrop(probe, 500);

        // Each camera holds on to what it drew last.
        probe.Refresh();
        GC.Collect();
        probe.Refresh();
        probe.Expect(probe.Window.Statistics.GpuObjects == before, $"{probe.Window.Statistics.GpuObjects - before} are left");
    }

    private static void DrawAndDrop(Probe probe, int count)
    {
        var cards = Enumerable.Range(0, count).Select(_ => Props.Card(Color.White).Scaled(0.1f)).ToList();
        cards.ForEach(card => card.Require<Renderer>().SharedMaterial.MainTexture = Texture.Solid(Color.Red));
        probe.Refresh();
        probe.Expect(probe.Window.Statistics.GpuObjects >= 2 * count, "the assets were never drawn");
        cards.ForEach(Entity.DestroyNow);
    }
}

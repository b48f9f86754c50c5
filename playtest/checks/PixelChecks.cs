using ZizDesktop.Windowing;

namespace ZizPlaytest.Checks;

/// <summary>Opens the real window and checks pictures whose answer is known.</summary>
internal static class PixelChecks
{
    private static IEnumerable<Action<Probe>> All => [.. SceneChecks.All, .. BudgetChecks.All];

    /// <param name="pictureFolder">Where to leave each check's last picture, if anywhere.</param>
    /// <returns>The exit code: 0 when all is well.</returns>
    public static int Run(string? pictureFolder = null)
    {
        using var window = new Window("Checks", isHidden: true);
        var failed = 0;
        foreach (var check in All)
        {
            using var engine = new Engine(new EngineOptions { IsDrawn = true });
            var probe = new Probe(window, engine);
            check(probe);
            probe.Complaints.AddRange(engine.Journal.Faults.Select(fault => fault.Message));
            Console.WriteLine($"{(probe.Complaints.Count == 0 ? "ok    " : "FAILED")} {check.Method.Name}");
            probe.Complaints.ForEach(complaint => Console.WriteLine($"       {complaint}"));
            failed += probe.Complaints.Count == 0 ? 0 : 1;
            if (pictureFolder != null)
                window.SavePng(Path.Combine(Directory.CreateDirectory(pictureFolder).FullName, $"{check.Method.Name}.png"), Screen.Width / 2, Screen.Height / 2);
        }

        return failed == 0 ? 0 : 1;
    }
}

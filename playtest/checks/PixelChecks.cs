using ZizDesktop.Windowing;

namespace ZizPlaytest.Checks;

/// <summary>Opens the real window and checks pictures whose answer is known.</summary>
internal static class PixelChecks
{
    private static IEnumerable<Action<Probe>> All => [.. SceneChecks.All, .. SoundChecks.All, .. BudgetChecks.All, .. WindowChecks.All];

    /// <param name="pictureFolder">Where to leave each check's last picture, if anywhere.</param>
    /// <param name="only">Part of the names of the checks to run; all of them if none.</param>
    /// <returns>The exit code: 0 when all is well.</returns>
    public static int Run(string? pictureFolder = null, string? only = null)
    {
        using var window = new Window("Checks");
        var failed = 0;
        foreach (var check in All.Where(check => only == null || check.Method.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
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

    /// <summary>Plays a scene for a moment and saves a picture of it, by default at half the screen's size.</summary>
    public static int SavePicture(Action compose, string path, ReadOnlySpan<int> size)
    {
        using var window = new Window("Picture", isHidden: true);
        using var engine = new Engine(new EngineOptions { IsDrawn = true });
        engine.Load(compose);
        for (var frame = 0; frame < 10; frame++)
            engine.RunFrame();

        window.SavePng(path, size.Length > 0 ? size[0] : Screen.Width / 2, size.Length > 1 ? size[1] : Screen.Height / 2);
        engine.Journal.Faults.ToList().ForEach(fault => Console.Error.WriteLine(fault.Message));
        return engine.Journal.FaultCount == 0 ? 0 : 1;
    }
}

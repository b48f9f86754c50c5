using BenchmarkDotNet.Attributes;
using ZizDesktop.Graphics;
using ZizDesktop.Windowing;
using ZizPlaytest.Checks;

namespace ZizPlaytest.Benchmarks;

/// <summary>
/// A picture with the look against the same things drawn plainly, at the size that <c>draw</c> times: the ratio column is the look's
/// cost. It opens a hidden window, so it runs where one can be opened (under a virtual display on a machine without a screen).
/// </summary>
public class PictureBenchmarks
{
    private Window _window = null!;
    private Engine _engine = null!;

    /// <summary>The road race and the tray of tiles that games show most, and a game's first moments.</summary>
    [Params("look", "board", "KegFloat")]
    public string Scene { get; set; } = "look";

    [GlobalSetup]
    public void Build()
    {
        _window = new Window("Benchmark", isHidden: true);
        _engine = new Engine(new EngineOptions { IsDrawn = true });
        _engine.Load(LookScene.Named(Scene));
        for (var frame = 0; frame < 10; frame++)
            _engine.RunFrame();

        _window.WarmUp();
        _window.Draw(Commands.DrawCommand.Width, Commands.DrawCommand.Height);
    }

    [GlobalCleanup]
    public void Dispose()
    {
        _engine.Dispose();
        _window.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void Plain() => _window.Draw(Commands.DrawCommand.Width, Commands.DrawCommand.Height, isPlain: true);

    [Benchmark]
    public void Look() => _window.Draw(Commands.DrawCommand.Width, Commands.DrawCommand.Height);

    /// <summary>Each of these against <see cref="Look"/> is what that part of the look costs.</summary>
    [Benchmark]
    [Arguments(LookParts.ShadowMap)]
    [Arguments(LookParts.ShadowLookups)]
    [Arguments(LookParts.Lighting)]
    [Arguments(LookParts.EdgeSmoothing)]
    [Arguments(LookParts.Fog)]
    [Arguments(LookParts.Outlines)]
    [Arguments(LookParts.Sky)]
    public void LookWithout(LookParts part) => _window.Draw(Commands.DrawCommand.Width, Commands.DrawCommand.Height, without: part);
}

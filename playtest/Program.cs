using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using ZizPlaytest.Checks;

if (args is ["geometry", ..])
    return ZizPlaytest.Checks.GeometryPictures.Run(args.ElementAtOrDefault(1) ?? "pictures");

if (args is ["check", ..])
    return PixelChecks.Run(args.ElementAtOrDefault(1) is "" or "-" ? null : args.ElementAtOrDefault(1), args.ElementAtOrDefault(2));

if (args is ["picture", var name, ..])
    return PixelChecks.SavePicture(LookScene.Named(name), args.ElementAtOrDefault(2) ?? $"{name}.png", args.Skip(3).Select(int.Parse).ToArray());

var config = DefaultConfig.Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance)).AddDiagnoser(MemoryDiagnoser.Default);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(["--filter", $"*{args.ElementAtOrDefault(1)}*"], config);
return 0;

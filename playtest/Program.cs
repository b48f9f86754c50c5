using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

if (args is ["geometry", ..])
    return ZizPlaytest.Checks.GeometryPictures.Run(args.ElementAtOrDefault(1) ?? "pictures");

if (args is ["check", ..])
    return ZizPlaytest.Checks.PixelChecks.Run(args.ElementAtOrDefault(1));

var config = DefaultConfig.Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance)).AddDiagnoser(MemoryDiagnoser.Default);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(["--filter", $"*{args.ElementAtOrDefault(1)}*"], config);
return 0;

using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using ZizPlaytest.Checks;

if (args is ["geometry", ..])
    return ZizPlaytest.Checks.GeometryPictures.Run(args.ElementAtOrDefault(1) ?? "pictures");

if (args is ["check", ..])
    return PixelChecks.Run(args.ElementAtOrDefault(1));

if (args is ["look", ..])
    return PixelChecks.SavePicture(LookScene.Compose, args.ElementAtOrDefault(1) ?? "look.png", args.Skip(2).Select(int.Parse).ToArray());

var config = DefaultConfig.Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance)).AddDiagnoser(MemoryDiagnoser.Default);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(["--filter", $"*{args.ElementAtOrDefault(1)}*"], config);
return 0;

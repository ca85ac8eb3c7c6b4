/*
 * Runs the benchmarks the arguments select, or, given only the bare-window argument, opens one
 * window frame and reports failure as exit code 1.
 */
using BenchmarkDotNet.Running;
using Pralix.Bench;
using Pralix.Engine.Raylib;

if (args.Length == 1 && args[0] == MenuFirstFrameStartupBench.BareWindowArgument)
{
    return BareWindow.OpenOneFrame(1280, 720, out string? problem) ? 0 : Fail(problem);
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

static int Fail(string? problem)
{
    Console.Error.WriteLine(problem);
    return 1;
}

/*
 * Hands the command line to BenchmarkDotNet, which selects and runs this assembly's benchmarks.
 */
using BenchmarkDotNet.Running;

namespace Zenlo.Bench;

public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
